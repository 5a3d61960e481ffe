namespace Vellorun.Engine.Loop;

/// <summary>Time as the host gives it. Game time follows <see cref="Scale"/>; real time does not. All in seconds.</summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    static Timeline Timeline => Host.Current.Timeline;

    /// <summary>Game time since the last frame; during a physics step, <see cref="Step"/>.</summary>
    public static float Delta => Timeline.InStep ? Step : Timeline.Delta;

    public static float RealDelta => Timeline.RealDelta;
    public static double Time => Timeline.Time;
    public static double RealTime => Timeline.RealTime;
    public static long Frame => Timeline.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Math.Clamp((float)(Timeline.Unstepped / Step), 0, 1);

    /// <summary>How fast game time passes. At 0 frames go on with no delta and no physics step runs.</summary>
    public static ref float Scale => ref Timeline.Scale;

    /// <summary>How many frames a second whoever runs the host should aim for.</summary>
    public static ref int FrameRate => ref Timeline.FrameRate;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.DateTime;

    public static DateTime UtcNow => Calendar.UtcDateTime;

    // A start date near the end of the calendar stays at its last moment.
    static DateTimeOffset Calendar => Host.Current.Settings.StartDate is { } start
        ? (DateTimeOffset.MaxValue - start).TotalSeconds > RealTime ? start.AddSeconds(RealTime) : DateTimeOffset.MaxValue
        : DateTimeOffset.Now;
}

sealed class Timeline
{
    // After a stall the game slows down rather than leaping ahead.
    const float LongestFrame = 0.2f;
    const double RoundingSlack = 1e-6;

    public float Scale = 1;
    public int FrameRate = 30;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double Unstepped { get; private set; }
    public long Frame { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>The game time that is being worked out: the end of this step, or else this frame.</summary>
    public double Moment => InStep ? Time - Unstepped : Time;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = Stage.Takeover is null ? Math.Min(realSeconds, LongestFrame) * Scale : 0;
        Time += Delta;
        Unstepped += Delta;
    }

    /// <summary>Takes one physics step out of the time that has passed, if there is that much.</summary>
    public bool BeginStep()
    {
        InStep = Scale > 0 && Unstepped >= Clock.Step - RoundingSlack;
        if (InStep)
            Unstepped -= Clock.Step;
        return InStep;
    }
}
