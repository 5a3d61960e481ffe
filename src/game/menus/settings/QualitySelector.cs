using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Menus.Settings;

/// <summary>The graphics quality between two arrows. Its update carries the arrow, where the context's carries the level.</summary>
public sealed class QualitySelectorView : View
{
    const string QualityLevelLanguageKeyPrefix = "QualityLevel_";

    public Translate LabelTransator { get; set; } = null!;
    public SceneObject LoadingIcon { get; set; } = null!;
    public short LevelCount { get; set; } = Quality.High + 1;

    public short Level
    {
        set => LabelTransator.SetKey(FormattableString.Invariant($"{QualityLevelLanguageKeyPrefix}{value}"));
    }

    public void OnQualityClick(int value) => StartRoutine(Choose(value));

    // The switch may take a moment, so the icon gets a frame to appear first.
    IEnumerator<Wait> Choose(int arrow)
    {
        LoadingIcon.Active = true;
        yield return Wait.Frame;
        Raise(QualitySelectorEvent.Update, arrow);
        LoadingIcon.Active = false;
    }
}

public sealed class QualitySelectorMediator(IPlayerModel playerModel) : MenuMediator<QualitySelectorView>
{
    protected override void OnRegister()
    {
        Listen<int>(View, QualitySelectorEvent.Update, Step);
        View.Level = playerModel.Settings.Quality;
    }

    void Step(int arrow)
    {
        PlayClick();
        var level = (short)Stepping.From(playerModel.Settings.Quality, arrow, View.LevelCount);
        Quality.Level = View.Level = playerModel.Settings.Quality = level;
        Dispatch(QualitySelectorEvent.Update, level);
    }
}
