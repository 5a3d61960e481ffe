namespace Vellorun.Game.Services.LocalAds;

/// <summary>Runs an ad that covers the window. The game is halted for as long as it is there.</summary>
public sealed class AdPlayer : Component
{
    public const float ReelSeconds = 5;

    // The press that asked for the ad may be the first of a double click.
    const float DeafSeconds = 0.3f;

    float elapsed;
    bool hasStarted;

    /// <summary>Whether it ends by itself, with a reward, after <see cref="ReelSeconds"/>.</summary>
    public bool IsReel { get; set; }

    public float SecondsLeft => Math.Max(ReelSeconds - elapsed, 0);

    internal Action? Opened { get; set; }
    internal Action? Started { get; set; }
    internal Action? Clicked { get; set; }
    internal Action<bool>? Ended { get; set; }
    internal float? ClosesAfter { get; set; }

    public void OnCloseClick()
    {
        if (elapsed >= DeafSeconds)
            End(watchedToEnd: false);
    }

    /// <summary>A click on the ad rather than on its close button. It leads nowhere; a poster closes at it.</summary>
    public void OnAdClick()
    {
        if (elapsed < DeafSeconds)
            return;
        Clicked?.Invoke();
        if (!IsReel)
            End(watchedToEnd: false);
    }

    protected override void OnEnable() => Stage.Takeover = Owner;

    protected override void OnStart() => Opened?.Invoke();

    protected override void OnFrame()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }

        elapsed += Clock.RealDelta;
        if (IsReel && SecondsLeft == 0)
            End(watchedToEnd: true);
        else if (elapsed >= ClosesAfter)
            End(watchedToEnd: false);
        else if (Controls.WasPressed(Key.Escape))
            OnCloseClick();
    }

    void End(bool watchedToEnd)
    {
        var report = Ended;
        Ended = null;
        report?.Invoke(watchedToEnd);
    }
}
