using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>Three ways to set the car's centre of mass and its resistance to roll, for trying out in the car test scene.</summary>
public sealed class PhysicsSelector : Component
{
    /// <summary>The object whose position is the centre of mass in preset 0. The scene must hold one.</summary>
    public const string MassMarkerName = "CheckpointCollider";

    public List<SceneObject> UIGroups { get; set; } = [];
    public bool isHidden { get; private set; }
    public int currentPhysIndex { get; set; } = 2;
    public SceneObject? mVehicle { get; private set; }
    public VehicleController? mController { get; private set; }

    /// <summary>Shows or hides the panel's groups.</summary>
    public void ShowHide()
    {
        isHidden = !isHidden;
        UIGroups.ForEach(group => group.Active = !isHidden);
    }

    /// <summary>1 and 2 put the centre low in the middle, with half or full resistance to roll; 0 puts it at the marker, with little.</summary>
    public void ChangePhysics(int Index)
    {
        if (mController is not { } car)
            return;

        switch (Index)
        {
            case 1 or 2:
                (car.centerOfMassMode, car.centerOfMassPosition, car.centerOfMassHeightOffset) = (CenterOfMassMode.Parametric, 0.5f, -0.5f);
                car.antiRoll = Index == 2 ? 1 : 0.5f;
                break;
            case 0 when Stage.FindNamed(MassMarkerName) is { } marker:
                (car.centerOfMassMode, car.centerOfMassTransform, car.antiRoll) = (CenterOfMassMode.Transform, marker.Transform, 0.1f);
                break;
            case 0:
                Log.Warning($"Preset 0 needs an object named {MassMarkerName} in the scene.");
                return;
        }

        currentPhysIndex = Index;
        Restart(car.Owner);
    }

    protected override void OnStart()
    {
        mVehicle = TheCar();
        mController = mVehicle?.Find<VehicleController>();
        ShowHide();
        ChangePhysics(currentPhysIndex);
    }

    /// <summary>The car is the parent's parent of its shell, which is tagged as the player.</summary>
    internal static SceneObject? TheCar() => Stage.AllTagged(GameConfig.PlayerTag).FirstOrDefault()?.Parent?.Parent;

    /// <summary>Off and on again, so that the car's components start afresh with their new settings.</summary>
    internal static void Restart(SceneObject target)
    {
        target.Active = false;
        target.Active = true;
    }
}
