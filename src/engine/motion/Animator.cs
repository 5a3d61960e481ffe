using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Motion;

/// <summary>A clip player whose clips are states. It begins in the first, and goes on by its rules or when told to play one.</summary>
public sealed class Animator : ClipPlayer
{
    readonly List<(string? From, string To, Func<bool> Holds)> rules = [];
    readonly HashSet<string> triggers = [];
    readonly HashSet<string> flags = [];
    List<Visual>? visuals;
    long lookedAtFrame = -1;
    bool isSeen;

    public Animator(params IReadOnlyList<Clip> states) : base(states) => PlaysByItself = true;

    /// <summary>Whether it stands still while the main camera sees nothing of it.</summary>
    public bool RestsOffScreen { get; set; }

    /// <summary>Goes to a state when the trigger is fired: from any other, unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Rule(from, to, () => triggers.Remove(trigger));

    public Animator OnFlag(string flag, bool value, string to, string? from = null) =>
        Rule(from, to, () => Current?.Name != to && flags.Contains(flag) == value);

    /// <summary>Goes on to another state when one that does not loop has ended.</summary>
    public Animator OnEnd(string from, string to) => Rule(from, to, () => !IsPlaying && Progress >= 1);

    /// <summary>The trigger waits until a rule uses it up.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    private protected override bool Prepare()
    {
        foreach (var (from, to, holds) in rules)
        {
            if ((from is null || from == Current?.Name) && holds())
            {
                Play(to);
                break;
            }
        }

        return !RestsOffScreen || IsSeen();
    }

    bool IsSeen()
    {
        if (lookedAtFrame != Clock.Frame)
        {
            lookedAtFrame = Clock.Frame;
            visuals ??= Owner.AllBelow<Visual>();
            isSeen = Camera.Main is null || visuals.Count == 0 || visuals.Exists(static visual => visual.IsSeen);
        }

        return isSeen;
    }

    Animator Rule(string? from, string to, Func<bool> holds)
    {
        rules.Add((from, to, holds));
        return this;
    }
}
