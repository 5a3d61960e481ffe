/*
 * Builds the settings card and the control layout chooser, and registers each as a dimmed screen
 * and as a plain popup with the same content. Each setting sits in a cell made by Setting, mostly
 * with a small view of its own that takes the clicks, while the controls button reports to the
 * settings view itself. Stepper supplies the pair of arrows wherever one value is chosen from
 * several. The chooser leaves its middle empty for a layout picture, which is registered here
 * under a key for each layout.
 */
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Menus.Settings;
using Vellorun.Game.Menus.Settings.SelectControl;

namespace Vellorun.Content.Menus;

/// <summary>The settings, as a screen and as a popup, and the two choosers of the control layout.</summary>
static class SettingsMenus
{
    const float ArrowSize = 56;

    /// <summary>
    /// The size of one cell in the grid, where six settings in two columns make three rows.
    /// </summary>
    static readonly Vector2 cell = new(440, 120);

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddTemplate<SettingsScreenView>("GUI/SettingsScreen", view => Ui.Dimmed(view, Settings(view)));
        catalogue.Loose.AddTemplate<SettingsPopupView>("GUI/Popups/Settings", view => Ui.Screen(view, Settings(view)));
        catalogue.Loose.AddTemplate<SelectControlScreenView>("GUI/SelectControlScreen", view => Ui.Dimmed(view, Chooser(view)));
        catalogue.Loose.AddTemplate<ControlsPopupView>("GUI/Popups/Controls", view => Ui.Screen(view, Chooser(view)));
        // Runs over the enum, so a new control type gets its picture without a change here. The
        // key ends in the name of the value, and whoever loads the picture has to build it the
        // same way.
        foreach (var layout in Enum.GetValues<ControlType>())
            catalogue.Loose.AddTemplate(LayoutChooserView.PicturePath + layout, () => LayoutPictures.Build(layout));
    }

    /// <summary>
    /// Takes the type that the screen and the popup have in common, so a change here shows in both.
    /// </summary>
    static SceneObject Settings(SettingsView view) => Ui.Card(
        MenuParts.Header(Icon.Settings, "Settings"),
        Ui.Grid(2, cell,
            Volume(new VolumeControlView(), Icon.Volume, "SettingVolume", "VolumeSlider"),
            Volume(new MusicControlView(), Icon.Music, "SettingMusic", "MusicSlider"),
            Language(new()),
            Quality(new()),
            Setting(Icon.Steering, "SettingControls",
                Ui.Button("ControlsButton", Icon.None, "ControllerType_E", view.OnControllersClick).Tall(ArrowSize).Growing()
                    .Into<Translate>(label => view.ButtonTranslator = label)),
            ReverseCamera(new())),
        Ui.MainButton("CloseButton", Icon.Check, "SettingsDone", view.OnCloseClick));

    /// <summary>
    /// Also serves the music, whose view is passed in as a VolumeControlView. The view receives
    /// both the slider and its bar, taken from the same object.
    /// </summary>
    static SceneObject Volume(VolumeControlView view, Icon icon, string key, string name) => Setting(icon, key,
        Ui.Slider(name, view.OnLevelChange).FullWidth().Growing().Into<Slider>(slider => (view.VolumeSlider, view.imgSlider) = (slider, slider.Bar)),
        Ui.Number(size: 26).Wide(68).Into<Label>(label => (view.VolumeLabel, label.EvenDigits) = (label, true))).With(view);

    /// <summary>
    /// The view gets the Label itself here, whereas Quality hands over the Translate component,
    /// which works with a text key such as "QualityLevel_-1".
    /// </summary>
    static SceneObject Language(LanguageSelectorView view) => Setting(Icon.Language, "SettingLanguage",
        Stepper("Language", view.OnLanguageClick, Choice().Into<Label>(label => view.LanguageLabel = label))).With(view);

    /// <summary>
    /// The spinner is pinned to the corner of the cell and not placed in the row, so the arrows do
    /// not move when it appears. It starts inactive.
    /// </summary>
    static SceneObject Quality(QualitySelectorView view) => Setting(Icon.Quality, "SettingQuality",
            Stepper("Quality", view.OnQualityClick, Choice("QualityLevel_-1").Into<Translate>(label => view.LabelTransator = label)))
        .Holding(Ui.Spinner(28).Pinned(Anchor.TopRight, 12).Inactive().As(icon => view.LoadingIcon = icon)).With(view);

    static SceneObject ReverseCamera(ReverseCameraSelectorView view) => Setting(Icon.CameraFlip, "SettingReverseCamera",
        Choice("ReverseCamera_0").Aligned(TextAlign.Left).Into<Translate>(label => view.ReverseCameraLabel = label),
        Ui.Toggle("ReverseCameraToggle", view.OnReverseCameraClick).Into<Toggle>(toggle => view.Switch = toggle)).With(view);

    /// <summary>
    /// The controls may come one by one or as a whole array, which lets the three parts of a
    /// Stepper be passed directly.
    /// </summary>
    static SceneObject Setting(Icon icon, string key, params IEnumerable<SceneObject> controls) => Ui.Well(Ui.Column(
            Ui.Row(Ui.Glyph(icon, 28).Coloured(Colours.Nitro), Ui.Text(key).FontSize(22).Coloured(Colours.Mist).Aligned(TextAlign.Left).Growing())
                .Spaced(10).FullWidth(),
            Ui.Row(controls).Tall(ArrowSize).FullWidth())
        .Spaced(8).Growing()).Named(key).FullWidth().FullHeight();

    static SceneObject Choice(string key = "") => Ui.Heading(key).FontSize(28).Growing();

    /// <summary>
    /// The name becomes part of the button names, as in "PreviousLanguageButton", so each pair on a
    /// card needs its own. Both arrows call the same method and differ only in the step they pass.
    /// </summary>
    static SceneObject[] Stepper(string name, Action<int> step, SceneObject choice, float size = ArrowSize) =>
    [
        Ui.IconButton($"Previous{name}Button", Icon.ChevronLeft, () => step(Stepping.Previous), size),
        choice,
        Ui.IconButton($"Next{name}Button", Icon.ChevronRight, () => step(Stepping.Next), size),
    ];

    /// <summary>
    /// The column between the arrows stays empty and goes to the view as the holder for the layout
    /// picture. The arrows are 72 instead of the usual 56.
    /// </summary>
    static SceneObject Chooser(LayoutChooserView view) => Ui.Card(
        MenuParts.Header(Icon.Steering, "ChooseControls"),
        Ui.Row(Stepper("Layout", view.OnControllerTypeClick, Ui.Column().As(holder => view.ControlTypeContainer = holder), size: 72)).Spaced(24),
        Ui.MainButton("ConfirmButton", Icon.Check, "SettingsDone", view.OnConfirm));
}
