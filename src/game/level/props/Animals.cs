namespace Vellorun.Game.Level.Props;

/// <summary>A perch on which an eagle may or may not be sitting.</summary>
public sealed class EaglePointController : Component
{
    public required Template eaglePrefab { get; init; }

    /// <summary>The highest roll from 0 to 99 that still brings an eagle.</summary>
    public int chancePercent { get; init; } = 20;

    protected override void OnStart()
    {
        if (Dice.Roll(0, 100) <= chancePercent)
            eaglePrefab.Create(Owner).At(Vector3.Zero);
    }
}

/// <summary>An eagle that flies off when the car comes near.</summary>
public sealed class EagleAnimationController : Component
{
    public const string State = "Fly";
    public const float FlightSeconds = 5;

    public required Animator animator { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            StartRoutine(FlyOff());
    }

    IEnumerator<Wait> FlyOff()
    {
        animator.Play(State);
        yield return Wait.Seconds(FlightSeconds);
        Owner.Active = false;
    }
}

/// <summary>A squirrel that sits still until something comes near, and then bolts.</summary>
public sealed class SquirrelController : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var animator = Get<Animator>();
        (animator.Enabled, animator.RestsOffScreen) = (true, false);
        Get<Collider>().Enabled = false;
    }
}

/// <summary>An animal that makes for its target at a pace of its own, and for wherever the player clicks.</summary>
public sealed class AIMover : Component
{
    const float Reach = 100;

    NavigationAgent agent = null!;

    public required Transform targetDestination { get; init; }

    protected override void OnStart()
    {
        agent = Get<NavigationAgent>();
        agent.Destination = targetDestination.Position;
        agent.Speed += Dice.Roll(-3, 3);
    }

    protected override void OnFrame()
    {
        if (!Controls.WasPressed(Key.MouseLeft) || Camera.Main is not { } camera)
            return;

        var (origin, direction) = camera.RayThrough(Controls.Pointer);
        if (Rays.Cast(origin, direction, Reach) is { } hit)
            agent.Destination = hit.Point;
    }
}
