namespace Vellorun.Engine.Motion;

/// <summary>Tweens, pauses and calls, one after another. It runs from the frame in which it is made, and ends with its target.</summary>
public sealed class TweenSequence
{
    float lastStepStart;

    public TweenSequence(object? target = null)
    {
        Whole = PerHost.Instance<TweenRunner>().Start(target, null, 0);
        Whole.Job!.Steps = [];
    }

    /// <summary>The sequence as one tween, to be stopped, finished or given an id.</summary>
    public Tween Whole { get; }

    /// <summary>Adds a tween that starts when all before it have ended.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStepStart = Whole.Job?.Seconds ?? 0;
        return Alongside(tween);
    }

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence Alongside(Tween tween)
    {
        if (Whole.Job is { } whole && tween.Job is { } step)
        {
            step.Sequence = whole;
            step.Delay += lastStepStart;
            whole.Steps!.Add(tween);
            whole.Seconds = Math.Max(whole.Seconds, step.Delay + step.Seconds * step.Passes);
        }

        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        Whole.Job?.Seconds += seconds;
        return this;
    }

    public TweenSequence Call(Action callback) => Then(Tween.After(null, 0, callback));

    public TweenSequence InRealTime()
    {
        Whole.InRealTime();
        return this;
    }
}
