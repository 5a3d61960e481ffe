using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Ghost;

/// <summary>On the player's car: sends out the ghosts of earlier runs, and records this run for the next.</summary>
public sealed class GhostCarView : View
{
    /// <summary>What follows a car's name in the name of its ghost's template.</summary>
    public const string TemplateSuffix = "Ghost";

    // Room for three minutes, so that recording allocates nothing on the way.
    const int ExpectedSamples = (int)(180 / Clock.Step);
    const float UnmeasuredTime = 99999, UnmeasuredDistance = -1;
    const float PowHeight = 0.4f;

    GhostInfo? ghostInfo;
    RigidBody rBody = null!;
    VehicleController vehicleController = null!;

    /// <summary>The recorder that was created last. There is only ever one.</summary>
    public static ref GhostCarView? instance => ref PerHost.Value<GhostCarView?>(null);

    /// <summary>Off in the development scenes, which leave no trace on the player.</summary>
    public static ref bool AreKept => ref PerHost.Value(true);

    /// <summary>A ghost to send away in a <see cref="powEffect"/> when the run ends. Ours stay, so none is set.</summary>
    public SceneObject? ghostCar { get; set; }

    public Template? powEffect { get; set; }
    public bool isRecording { get; private set; }

    [Inject] ILevelModel levelModel { get; set; } = null!;
    [Inject] IVehicleModel vehicleModel { get; set; } = null!;

    public static void SpawnGhostCar(Bundle bundle, SceneObject playerObject, int currentLevel)
    {
        foreach (var path in GhostFiles.ToReplay(currentLevel))
        {
            if (!GhostCarTools.DeserializeGhost(path, out var info))
                return;

            if (bundle.Find<Template>(info.carName + TemplateSuffix) is { } template)
                template.Create().Get<GhostCarMovement>().StartGhostMovement(playerObject, info.ghostTransform);
            else
                Log.Warning($"The ghost {Path.GetFileName(path)} is of a car that does not exist.");
        }
    }

    public void StartRecording() => isRecording = ghostInfo is not null;

    public void StopRecording() => isRecording = false;

    /// <summary>Stores the recording. Every run replaces the last, however it ended and however long it took.</summary>
    public void SaveValues(bool IsFail, float ElapsedTime)
    {
        if (ghostInfo is null)
            return;

        (ghostInfo.elapsedTime, ghostInfo.distance, ghostInfo.isFailed, ghostInfo.isFirst) = (UnmeasuredTime, UnmeasuredDistance, true, true);
        GhostCarTools.SerializeGhost(GhostFiles.ToRecord(levelModel.CurrentLevel!.Id), ghostInfo);
        HideGhostCar();
    }

    public void HideGhostCar()
    {
        if (ghostCar is null)
            return;
        powEffect?.Create(null, ghostCar.Transform.Position + Vector3.UnitY * PowHeight, Quaternion.Identity);
        ghostCar.Active = false;
    }

    /// <summary>The length of the recorded path, in metres.</summary>
    public float CalculateDistance() => ghostInfo?.ghostTransform is { } samples
        ? samples.Zip(samples.Skip(1), (from, to) => Vector3.Distance(from.p, to.p)).Sum()
        : 0;

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true } earlier)
            earlier.Remove();
        instance = this;
    }

    protected override void OnStart()
    {
        if (Owner.Scene?.Name != SceneNames.Level || TestDrive.IsOn || !AreKept)
            return;

        (rBody, vehicleController) = (Get<RigidBody>(), Get<VehicleController>());
        SpawnGhostCar(vehicleModel.BundleMap[AssetBundleLoader.PathOf(AssetBundleNames.Vehicles)], Owner, levelModel.CurrentLevel!.Id);
        ghostInfo = new GhostInfo(Owner.Name[..^Template.CopySuffix.Length], new(ExpectedSamples));
        StartRecording();
    }

    protected override void OnPhysicsStep()
    {
        if (isRecording && ghostInfo!.ghostTransform.Count < GhostCarTools.MostSamples)
        {
            ghostInfo.ghostTransform.Add(
                new(rBody.Position, rBody.Rotation, rBody.Velocity, rBody.AngularVelocity, vehicleController.steerInput, vehicleController.speed));
        }
    }
}

public sealed class GhostCarTestingMediator : Mediator<GhostCarView>;
