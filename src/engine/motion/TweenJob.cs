/*
 * Moves one value from start to end, and is then pooled for another tween. The runner calls Begin,
 * then Advance with the time passed, which shows a value or, at the end, goes through Finish to
 * End. Callbacks run in the midst of this and may end the job, so its state is asked again after
 * them.
 */
namespace Vellorun.Engine.Motion;

/// <summary>The pooled state behind a <see cref="Tween"/> handle.</summary>
sealed class TweenJob
{
    const double RoundingSlack = 1e-5;

    public object? Target, Id;
    public TweenChannel? Channel;
    public Delegate? Setter;
    public Vector4 From, To;
    public float Seconds, Delay;
    public Ease Ease;
    public Axes Axes;
    public int Passes;
    public bool GoesBackAndForth, IsRealTime;
    public Action? Stepped, Done;

    /// <summary>The steps of a sequence, in order, and in each of them the sequence.</summary>
    public List<Tween>? Steps;
    public TweenJob? Sequence;

    double elapsed;
    bool hasBegun;

    /// <summary>Goes up whenever the job ends, which is what makes old handles harmless.</summary>
    public int Use { get; private set; }

    public bool IsRunning { get; private set; }

    bool TargetIsGone => Target is Transform { Owner.IsAlive: false } or Component { IsAlive: false } or SceneObject { IsAlive: false };

    public void Begin(object? target, TweenChannel? channel, float seconds, Vector4 to, Vector4 from, Delegate? setter)
    {
        (Target, Channel, Seconds, To, From, Setter) = (target, channel, Math.Max(seconds, 0), to, from, setter);
        (Delay, Ease, Axes, Passes, elapsed) = (0, Ease.Out, Axes.All, 1, 0);
        (GoesBackAndForth, IsRealTime, hasBegun, IsRunning) = (false, false, false, true);
    }

    public void Advance(float seconds)
    {
        if (TargetIsGone)
        {
            End();
            return;
        }

        // A halted clock leaves the value alone, so that others can set it meanwhile.
        if (seconds <= 0)
            return;

        elapsed += seconds;
        // Negative during the delay, which gives steps nothing. If a delay of 1 s ends within a
        // frame of 0.05 s, at 1.02, they get just 0.02.
        var time = elapsed - Delay;
        // Seconds 0.5 and 3 passes end at 1.5; before that, 1.2 shows pass 2 at fraction 0.4. A
        // length of zero finishes here once the delay is over, so the division below never meets
        // it.
        if (time >= (double)Seconds * Passes - RoundingSlack)
            Finish();
        else if (Steps is not null)
            AdvanceSteps((float)Math.Min(time, seconds));
        else if (time > 0)
            Show((int)(time / Seconds), (float)(time / Seconds % 1));
    }

    public void Finish()
    {
        if (!TargetIsGone)
        {
            // A step's callback may end this job, which sets Steps to null and so ends the loop.
            for (var i = 0; i < Steps?.Count; i++)
                Steps[i].Finish();
            if (IsRunning)
                Show(Passes - 1, 1);
        }

        var done = TargetIsGone ? null : Done;
        End();
        done?.Invoke();
    }

    public void End()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Use++;
        // The runner passes over steps, so one left running would stay in its list for good.
        Steps?.ForEach(static step => step.Stop());
        (Target, Id, Setter, Stepped, Done, Steps, Sequence) = (null, null, null, null, null, null, null);
    }

    void AdvanceSteps(float seconds)
    {
        for (var i = 0; i < Steps?.Count; i++)
            Steps[i].Job?.Advance(seconds);
    }

    void Show(int pass, float fraction)
    {
        if (!hasBegun && Channel?.Read is { } read)
            From = read((Transform)Target!);
        hasBegun = true;

        // Passes count from 0, so pass 1 runs backwards: fraction 0.25 asks the ease for 0.75.
        var goesBack = GoesBackAndForth && pass % 2 == 1;
        Channel?.Write(this, Channel.Between(From, To, Ease.At(goesBack ? 1 - fraction : fraction)));
        Stepped?.Invoke();
    }
}
