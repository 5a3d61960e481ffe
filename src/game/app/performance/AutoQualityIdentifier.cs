using System.Globalization;

namespace Vellorun.Game.App.Performance;

public enum AutoQualityIdentifierEvents { IdentifiyQualityLevel, QualityLevelChanged }

/// <summary>The frame rates that were summed over one window of the measurement.</summary>
public readonly record struct QualityData(short QualityLevel, float SampleSum, float SampleCount);

/// <summary>Measures the frame rate for a second at each quality level in turn.</summary>
public sealed class AutoQualityIdentifierView : View
{
    const float WindowSeconds = 1;

    float tempSampleSum;
    float tempSampleCount;
    short qualityLevel;
    float approxTimer;

    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public bool IsSampling { get; set; }

    public void StartSampling()
    {
        (approxTimer, qualityLevel, tempSampleSum, tempSampleCount) = (0, 0, 0, 0);
        IsSampling = true;
    }

    protected override void OnFrame()
    {
        // A frame in which time stands still would count as infinitely fast, and a pause would then earn high quality.
        if (!IsSampling || Clock.Delta == 0)
            return;

        if (approxTimer > WindowSeconds)
            CloseWindow();
        tempSampleSum += 1 / Clock.Delta;
        tempSampleCount++;
        approxTimer += Clock.Delta;
    }

    void CloseWindow()
    {
        Raise(AutoQualityIdentifierEvents.QualityLevelChanged, new QualityData(qualityLevel, tempSampleSum, tempSampleCount));
        (approxTimer, tempSampleSum, tempSampleCount) = (0, 0, 0);
        if (++qualityLevel <= Quality.High)
            Quality.Level = playerModel.Settings.Quality = qualityLevel;
    }
}

/// <summary>Picks the quality level that this machine can carry, once, at the first start of a level.</summary>
public sealed class AutoQualityIdentifierMediator(IScreenModel screenModel, IPlayerModel playerModel) : Mediator<AutoQualityIdentifierView>
{
    /// <summary>The preference that holds the result, and marks the machine as measured.</summary>
    public const string ResultKey = "QualityIdentifier";

    const float FramesForHigh = 18;
    const float FramesForMedium = 15;

    public float AverageFPSOnLow { get; private set; }
    public float AverageFPSOnMedium { get; private set; }
    public float AverageFPSOnHigh { get; private set; }

    /// <summary>All three windows have been measured. It is never reset: the preference marks the machine as measured for good.</summary>
    bool mIsIdentified;

    protected override void OnRegister()
    {
        Listen(Context, GameEvent.StartLevel, Identify);
        Listen(View, AutoQualityIdentifierEvents.IdentifiyQualityLevel, Identify);
        Listen<QualityData>(View, AutoQualityIdentifierEvents.QualityLevelChanged, Record);
        Stage.SceneUnloaded += Interrupt;
    }

    protected override void OnRemove() => Stage.SceneUnloaded -= Interrupt;

    // Frames of the loading screen and the garage say nothing of a level's, and the alert that the measurement ends by
    // closing went with the level. So it starts afresh, alert and all, when a level next starts.
    void Interrupt(Scene scene)
    {
        if (scene.Name == SceneNames.Level && View.IsSampling)
        {
            View.IsSampling = false;
            Log.Message("The quality was not measured to the end: it will be at the next level.");
        }
    }

    void Identify()
    {
        if (Preferences.Has(ResultKey) || View.IsSampling || TestDrive.IsOn)
            return;

        screenModel.ShowAlert(PanelName.IdentifyQuality, Localisation.Text("IdentifyQualityTitle"), Localisation.Text("IdentifyQualityDescription"));
        Announce(Quality.Low);
        Dispatch(AlertPanelEvent.EnableLoadingIndicator);
        View.StartSampling();
    }

    void Record(QualityData data)
    {
        var average = data.SampleSum / data.SampleCount;
        switch (data.QualityLevel)
        {
            case Quality.Low:
                AverageFPSOnLow = Logged(nameof(AverageFPSOnLow), average);
                break;
            case Quality.Medium:
                AverageFPSOnMedium = Logged(nameof(AverageFPSOnMedium), average);
                break;
            default:
                AverageFPSOnHigh = Logged(nameof(AverageFPSOnHigh), average);
                View.IsSampling = false;
                mIsIdentified = true;
                break;
        }

        if (mIsIdentified)
            Choose();
    }

    void Choose()
    {
        var level = AverageFPSOnHigh > FramesForHigh ? Quality.High : AverageFPSOnMedium > FramesForMedium ? Quality.Medium : Quality.Low;
        Preferences.Set(ResultKey, level);
        Announce((short)level);
        Dispatch(AlertPanelEvent.Close);
    }

    void Announce(short level)
    {
        Quality.Level = playerModel.Settings.Quality = level;
        Dispatch(QualitySelectorEvent.Update, level);
    }

    static float Logged(string name, float average)
    {
        Log.Message(string.Create(CultureInfo.InvariantCulture, $"{name} = {average}"));
        return average;
    }
}
