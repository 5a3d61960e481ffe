namespace Vellorun.Game.Level.Hazards;

/// <summary>Sets a gate going the first time that the car comes.</summary>
public sealed class IronGateController : Component
{
    public const string State = "play";

    bool isActive;

    public required Animator ironGateAnimator { get; init; }

    protected override void OnStart() => ironGateAnimator.Stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive || !other.IsPlayer)
            return;
        isActive = true;
        ironGateAnimator.Play(State);
    }
}
