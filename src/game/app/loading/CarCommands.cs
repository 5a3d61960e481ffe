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
    public override void Execute()
    {
        var holder = (Transform)Payload!;
        var cars = vehicleModel.BundleMap[AssetBundleLoader.PathOf(AssetBundleNames.Vehicles)];
        if (cars.Find<Template>(vehicleModel.CurrentVehicle.Name) is not { } template)
        {
            Log.Error($"There is no car called \"{vehicleModel.CurrentVehicle.Name}\".");
            return;
        }

        vehicleModel.Vehicle?.DestroyNow();
        vehicleModel.Vehicle = template.Create(holder.Owner, holder.Position, Quaternion.Identity);
        Camera.Main?.Find<PostProcessEffects>()?.controller = vehicleModel.Vehicle.Find<VehicleController>();
        sceneModel.CarLoaded = true;
        Dispatch(GameEvent.CarLoaded);
        Dispatch(ScreenEvent.HideLoader);
    }
}
