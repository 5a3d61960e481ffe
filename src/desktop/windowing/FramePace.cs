using System.Diagnostics;
using Vellorun.Desktop.Devices;

namespace Vellorun.Desktop.Windowing;

/// <summary>Sleeps until each frame is due, taking in input meanwhile.</summary>
sealed class FramePace(WindowInput input)
{
    // A frame this near to its time counts as on time: the system's timer wavers, and movement should not.
    const double Slack = 0.004;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;
    double lastFrame;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Returns the seconds since the last frame.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = 1.0 / Math.Max(framesPerSecond, 1);
        do
        {
            Thread.Sleep((int)Math.Ceiling(Math.Clamp(due - Now, 0, input.LongestNap) * 1000));
            input.Poll();
        }
        while (Now < due);

        var start = Now - due < Slack ? due : Now;
        var seconds = start - lastFrame;
        (lastFrame, due) = (start, start + period);
        return (float)seconds;
    }
}
