namespace Vellorun.Game.Level.Ghost;

/// <summary>Drives a ghost along a recording, one sample a step. It fades near the player's car and where the recording ends.</summary>
public sealed class GhostCarMovement : Component
{
    public const string TransparencyProperty = "_Transparency";

    const int FirstSample = 5, FrontWheels = 2;
    const float FullLockDegrees = 30, SpeedPerTorque = 15, RollDegreesPerSpeed = 2, ParkingTorque = 100000;
    const float NearDistance = 3, FaintAlpha = 0.3f, FadeOutPerStep = 0.01f, FadeInPerStep = 0.05f;

    List<GhostTransform> ghostTransform = [];
    List<WheelCollider> wheelColliders = [];
    List<MeshVisual> childRenderers = [];
    RigidBody rBody = null!;
    SceneObject playerObject = null!;
    int index = FirstSample;
    float rollDegrees;

    /// <summary>In the order of the wheel colliders below it, the front pair first, and beside them under one parent.</summary>
    public Transform[] wheelModels { get; set; } = [];

    public bool isReplaying { get; private set; }

    /// <summary>The number of samples, taken when the replay starts.</summary>
    public int transformCount { get; private set; }

    /// <summary>How far the player's car was from the ghost at the last step, in metres.</summary>
    public float distanceBetweenPlayer { get; private set; }
    public bool isWheelTurning { get; set; } = true;
    public bool isReachedFinish { get; set; }

    /// <summary>How well it can be seen, from 0 to 1.</summary>
    public float fadeAlphaValue { get; private set; } = 0.5f;

    public void StartGhostMovement(SceneObject player, List<GhostTransform> samples)
    {
        (playerObject, ghostTransform, transformCount, isReplaying) = (player, samples, samples.Count, true);
        rBody.Kinematic = true;
        if (samples.Count > FirstSample)
            Transform.SetPose(samples[FirstSample].p, samples[FirstSample].r);
        else
            Fade(0);
    }

    public void StopGhostMovement() => isReplaying = false;

    public void FadeOut(float Min, float Max)
    {
        if (fadeAlphaValue > Min)
            Fade(Math.Clamp(fadeAlphaValue - FadeOutPerStep, Min, Max));
    }

    public void FadeIn(float Min, float Max)
    {
        if (fadeAlphaValue <= Max - FadeOutPerStep)
            Fade(Math.Clamp(fadeAlphaValue + FadeInPerStep, Min, Max));
    }

    protected override void OnCreate()
    {
        (rBody, wheelColliders, childRenderers) = (Get<RigidBody>(), Owner.AllBelow<WheelCollider>(), Owner.AllBelow<MeshVisual>());
        Fade(fadeAlphaValue);
    }

    protected override void OnPhysicsStep()
    {
        if (isReplaying && index < transformCount)
            Replay(ghostTransform[index++]);
        if (index >= transformCount && !isReachedFinish)
            FadeOut(0, 1);
    }

    void Replay(GhostTransform sample)
    {
        rBody.MoveTo(sample.p, sample.r);
        (rBody.Velocity, rBody.AngularVelocity) = (sample.v, sample.av);
        TurnWheels(sample);
        if (isReachedFinish)
            return;

        if (index == transformCount)
            Park();
        else
            FadeByDistance();
    }

    void TurnWheels(GhostTransform sample)
    {
        if (isWheelTurning)
            rollDegrees = Maths.Wrap(rollDegrees + sample.s * RollDegreesPerSpeed, 360);

        for (var k = 0; k < wheelColliders.Count; k++)
        {
            var wheel = wheelColliders[k];
            wheel.SteerAngle = k < FrontWheels ? sample.i * FullLockDegrees : 0;
            wheel.DriveTorque = isWheelTurning ? sample.s / SpeedPerTorque : 0;
            var front = wheel.Transform.LocalPosition + Vector3.UnitY * wheel.Compression;
            var frontQuat = Rotations.FromEuler(rollDegrees, wheel.SteerAngle, 0);
            wheelModels[k].SetLocalPose(front, frontQuat);
        }
    }

    void Park()
    {
        isWheelTurning = false;
        foreach (var wheel in wheelColliders)
            wheel.BrakeTorque = ParkingTorque;
    }

    void FadeByDistance()
    {
        // Roads lead away from the origin, so the ghost that is further from it is ahead, and stays faintly in sight.
        var (ghost, player) = (Transform.Position, playerObject.Transform.Position);
        distanceBetweenPlayer = Vector3.Distance(ghost, player);
        if (distanceBetweenPlayer < NearDistance)
            FadeOut(ghost.Length() > player.Length() ? FaintAlpha : 0, 1);
        else
            FadeIn(FaintAlpha, 1);
    }

    void Fade(float alpha)
    {
        fadeAlphaValue = alpha;
        foreach (var visual in childRenderers)
            visual.Material.Set(TransparencyProperty, alpha);
    }
}

/// <summary>A trigger at the finish: a ghost that gets here stays to be seen.</summary>
public sealed class GhostTriggerCheck : Component
{
    /// <summary>The last ghost that got here.</summary>
    public GhostCarMovement? ghostCarMovement { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.Name.Contains(GhostCarView.TemplateSuffix) || other.Owner.FindAbove<GhostCarMovement>() is not { } ghost)
            return;
        ghostCarMovement = ghost;
        (ghost.isWheelTurning, ghost.isReachedFinish) = (false, true);
    }
}
