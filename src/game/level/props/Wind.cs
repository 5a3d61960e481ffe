/*
 * Fades an emitter's streaks in with the car's speed, and bobs an object up and down. Each load of
 * the level scene starts a search that polls the camera's rig for a living target. Until it has
 * found the car, and whenever that car is no longer alive, the alpha is zero and the emitter is
 * stopped. The height mover works alone.
 */
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Props;

/// <summary>Streaks of air round the chase camera, which grow with the car's speed. It is a child of the camera.</summary>
public sealed class WindEffectToggler : Component
{
    const float FullSpeed = 8, FullAlpha = 0.045f;
    const float SecondsBetweenLooks = 0.1f;

    ParticleEmitter mParticleSystem = null!;
    VehicleController? mVehicleController;
    Colour targetColor;
    bool mIsVehicleFound;

    protected override void OnCreate()
    {
        mParticleSystem = Get<ParticleEmitter>();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        var alpha = mIsVehicleFound && mVehicleController is { IsAlive: true } car ? Maths.Progress(0, FullSpeed, car.speed) * FullAlpha : 0;
        targetColor = mParticleSystem.StartColour.WithAlpha(alpha);
        mParticleSystem.StartColour = targetColor;
        if (alpha > 0)
            mParticleSystem.Play();
        else
            mParticleSystem.Stop();
    }

    void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneNames.Level)
            return;
        // Ends a search left over from an earlier load, so that only one polls the rig and sets
        // the flag.
        StopRoutines();
        mIsVehicleFound = false;
        StartRoutine(FindVehicle());
    }

    IEnumerator<Wait> FindVehicle()
    {
        var rig = Owner.Parent!.Get<VehicleCameraController>();
        while (rig.target is not { Owner.IsAlive: true })
            yield return Wait.Seconds(SecondsBetweenLooks);
        mVehicleController = rig.target.Owner.FindAbove<VehicleController>();
        mIsVehicleFound = true;
    }
}

/// <summary>Rises and falls slowly, high above the level.</summary>
public sealed class WindZoneMover : Component
{
    const float Middle = 200, Swing = 80, RadiansPerSecond = 1.2f;

    float phase;

    protected override void OnFrame()
    {
        // The phase runs backwards from zero, so the object sinks first. It stays between 120 and
        // 280, and a full swing takes 2π / 1.2, about 5.2 seconds.
        phase -= RadiansPerSecond * Clock.Delta;
        Transform.Position = Transform.Position with { Y = Middle + Swing * MathF.Sin(phase) };
    }
}
