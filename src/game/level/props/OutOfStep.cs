namespace Vellorun.Game.Level.Props;

/// <summary>Starts a state somewhere in its course, so that copies of one prop do not move in step.</summary>
public sealed class AnimationRandomizer : Component
{
    public required Animator Animator { get; init; }
    public required string ClipName { get; init; }

    public static void PlayOutOfStep(Animator animator, string state) => animator.Play(state, Dice.Between(0.1f, 1));

    protected override void OnStart() => PlayOutOfStep(Animator, ClipName);
}

/// <summary>Starts a hammer somewhere in its swing.</summary>
public sealed class HammerController : Component
{
    public const string State = "move";

    public required Animator animator { get; init; }

    protected override void OnStart() => AnimationRandomizer.PlayOutOfStep(animator, State);
}

/// <summary>A prop that idles until anything hits it.</summary>
public sealed class DecorationAnimator : Component
{
    Animator animator = null!;

    public required string IdleClip { get; init; }
    public required string CrashClip { get; init; }

    protected override void OnCreate() => animator = Owner.FindAbove<Animator>()!;

    protected override void OnStart() => AnimationRandomizer.PlayOutOfStep(animator, IdleClip);

    protected override void OnContact(Contact contact) => animator.Play(CrashClip);

    protected override void OnTriggerEnter(Collider other) => animator.Play(CrashClip);
}
