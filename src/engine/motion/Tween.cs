namespace Vellorun.Engine.Motion;

/// <summary>
/// A handle on a value that is moving. Tweens are pooled, but a handle is always safe: once its tween has ended, and for
/// the default value, every member does nothing. A tween ends quietly when its target is destroyed.
/// </summary>
public readonly partial struct Tween
{
    public const int Forever = int.MaxValue;

    readonly TweenJob? job;
    readonly int use;

    internal Tween(TweenJob job) => (this.job, use) = (job, job.Use);

    public bool IsRunning => Job is not null;

    internal TweenJob? Job => job?.Use == use ? job : null;

    static TweenRunner Runner => PerHost.Instance<TweenRunner>();

    /// <summary>Stops every tween with this target or id, where it is or, if asked, at its end.</summary>
    public static void StopAll(object targetOrId, bool finish = false) => Runner.Stop(targetOrId, finish);

    /// <summary>Stops every tween there is, where it is.</summary>
    public static void StopAll() => Runner.Stop(null, finish: false);

    /// <summary>Replaces the usual <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Job?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Job?.Delay += seconds;
        return this;
    }

    /// <summary>Runs <paramref name="passes"/> times in all; going back counts as a pass.</summary>
    public Tween Looped(int passes = Forever, bool backAndForth = false)
    {
        Job?.Passes = Math.Max(passes, 1);
        Job?.GoesBackAndForth = backAndForth;
        return this;
    }

    /// <summary>Goes on whatever the clock's scale.</summary>
    public Tween InRealTime()
    {
        Job?.IsRealTime = true;
        return this;
    }

    public Tween WithId(object id)
    {
        Job?.Id = id;
        return this;
    }

    /// <summary>Calls back after each new value.</summary>
    public Tween EachStep(Action callback)
    {
        Job?.Stepped += callback;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween was stopped or lost its target.</summary>
    public Tween WhenDone(Action callback)
    {
        Job?.Done += callback;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Stop() => Job?.End();

    /// <summary>Ends it now at its last value, and calls back.</summary>
    public void Finish() => Job?.Finish();
}
