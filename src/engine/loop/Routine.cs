/*
 * Runs iterator methods in pieces, each yielded Wait saying when the next piece may run.
 * RoutineRunner starts a routine at once and keeps it if it has not ended. Host then calls Resume
 * in the middle of a frame and ResumeAtEndOfFrame after drawing.
 */
namespace Vellorun.Engine.Loop;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0) => (Kind, Duration) = (kind, seconds);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

enum WaitKind { Frame, EndOfFrame, GameTime, RealTime }

/// <summary>Work spread over frames. It runs at once up to its first wait, and ends when its object stops running.</summary>
public sealed class Routine
{
    const double RoundingSlack = 1e-5;

    readonly IEnumerator<Wait> steps;
    long waitingSinceFrame;
    double dueTime;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => steps.Current.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame check makes even a wait of zero seconds last until the next frame. Waits for the
    /// end of the frame are never due here.
    /// </summary>
    internal bool IsDue => Clock.Frame > waitingSinceFrame && steps.Current.Kind switch
    {
        WaitKind.GameTime => Clock.Time >= dueTime,
        WaitKind.RealTime => Clock.RealTime >= dueTime,
        var kind => kind == WaitKind.Frame,
    };

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            var now = steps.Current.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time;
            // The slack keeps rounding in the summed time from costing a frame: a wait of 0.5
            // begun at 10 is due from 10.49999.
            dueTime = now + steps.Current.Duration - RoundingSlack;
            waitingSinceFrame = Clock.Frame;
        }
        catch (Exception failure)
        {
            // A routine that throws ends alone; the others go on.
            Stop();
            Log.Exception(failure);
        }
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume() => Advance(static routine => routine.IsDue);

    public void ResumeAtEndOfFrame()
    {
        Advance(static routine => routine.WaitsForEndOfFrame);
        // Stopped routines are only marked until now, so removing them shifts no index during a
        // pass.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(Func<Routine, bool> isReady)
    {
        // Takeover is checked before each routine, so one that begins a takeover holds back the
        // rest at once. Routines started during the pass lie beyond the count and wait for a later
        // one.
        for (int i = 0, count = routines.Count; i < count && Stage.Takeover is null; i++)
        {
            if (routines[i].IsRunning && isReady(routines[i]))
                routines[i].Advance();
        }
    }
}
