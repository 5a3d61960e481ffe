using Vellorun.Game.App.Effects;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.App.Loading;

/// <summary>Opens the bundle of car templates, for the rest of the run.</summary>
public sealed class LoadAllCarsCommand(IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        var path = AssetBundleLoader.PathOf(AssetBundleNames.Vehicles);
        vehicleModel.BundleMap[path] = AssetBundleLoader.LoadBundleFromStreamingAssets(path)
            ?? throw new FileNotFoundException("The cars cannot be loaded.", path);
    }
}

/// <summary>Replaces the car with a new copy of the selected one, under the transform in the payload.</summary>
public sealed class LoadCarCommand(IVehicleModel vehicleModel, ISceneModel sceneModel) : Command
{
    Transform? view;
    string _bundleName = "";
    Bundle? _assetBundle;

    public override void Execute()
    {
        view = (Transform)Payload!;
        _bundleName = AssetBundleLoader.PathOf(AssetBundleNames.Vehicles);
        _assetBundle = vehicleModel.BundleMap[_bundleName];
        if (_assetBundle.Find<Template>(vehicleModel.CurrentVehicle.Name) is not { } template)
        {
            Log.Error($"There is no car called \"{vehicleModel.CurrentVehicle.Name}\".");
            return;
        }

        vehicleModel.Vehicle?.DestroyNow();
        vehicleModel.Vehicle = template.Create(view.Owner, view.Position, Quaternion.Identity);
        sceneModel.CarLoaded = true;

        // A car that cannot be driven leaves the streaks on the car that could.
        if (vehicleModel.Vehicle.Find<VehicleController>() is { } controller && Camera.Main?.Find<PostProcessEffects>() is { } effects)
            effects.controller = controller;
        Dispatch(GameEvent.CarLoaded);
        Dispatch(ScreenEvent.HideLoader);
        view = null;
    }
}
