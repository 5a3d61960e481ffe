/*
 * Steps through the languages with two arrows, each step taking effect at once. Registering finds
 * the starting index; an arrow click then moves it, logs it, shows the name, stores the code in
 * the settings and switches Localisation. The index refers to the mediator's own copy of the
 * language list.
 */
namespace Vellorun.Game.Menus.Settings;

/// <summary>An update carries one of the arrows of <see cref="Stepping"/>.</summary>
public enum LanguageSelectorEvent { Update }

/// <summary>The language, by its own name for itself, between two arrows.</summary>
public sealed class LanguageSelectorView : View
{
    public Label LanguageLabel { get; set; } = null!;

    public string Language
    {
        set => LanguageLabel.Text = value.ToUpperInvariant();
    }

    public void OnLanguageClick(int value) => Raise(LanguageSelectorEvent.Update, value);
}

public sealed class LanguageSelectorMediator(IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : MenuMediator<LanguageSelectorView>
{
    readonly List<Language> availableLanguages = [.. Localisation.Languages];
    int currentLanguageIndex;

    protected override void OnRegister()
    {
        Listen<int>(View, LanguageSelectorEvent.Update, Step);
        var code = playerModel.Settings.Language ?? Localisation.Current.Code;
        // FindIndex gives -1 for a code that is not in the list, and Max turns that into 0, the
        // first language. The list must therefore hold at least one entry.
        currentLanguageIndex = Math.Max(availableLanguages.FindIndex(language => language.Code == code), 0);
        View.Language = availableLanguages[currentLanguageIndex].Name;
    }

    void Step(int arrow)
    {
        PlayClick();
        currentLanguageIndex = Stepping.From(currentLanguageIndex, arrow, availableLanguages.Count);
        gameModel.LogSetting(currentLanguageIndex,
            applicationLogger.LanguageSettingsChangedInGame, applicationLogger.LanguageSettingsChangedMainMenu);

        var language = availableLanguages[currentLanguageIndex];
        View.Language = language.Name;
        playerModel.Settings.Language = language.Code;
        Localisation.Choose(language.Code);
    }
}
