/*
 * Shows and hides a panel with a fixed text of keys. The mediator passes the context's ShowHelp to
 * the view, which flips the panel, and each frame the view also looks for Escape to close it.
 */
namespace Vellorun.Game.Editor.Menus;

/// <summary>The list of keys, in the makers' own Turkish.</summary>
public sealed class HelpMenuView : View
{
    /// <summary>
    /// The text is written by hand and not drawn from the code that reads the keys, so a key that
    /// changes there must be changed here too.
    /// </summary>
    public const string helpText =
        "W,A,S,D,Q,E : Kamerayi hareket ettirir. \n" +
        "Yon tuslari : Yol parcasi ekler \n" +
        "Space : Yol parcasi ekler\n" +
        "Ctrl + Space : Son yol parçasının arkasına yol parcasi ekler\n" +
        "Delete : Yol parcasi siler\n" +
        "Home / End : Start Line / Finish Line \n" +
        "\n" +
        "[M] : Parca ekleme modunu degistirir.\n" +
        "[1] ... [8] : Sequential ve Free Mode'da yol kategorisini degistirir.\n" +
        "[+] / [-] : Aktif yol parcasini / dekorasyonu degistirir\n" +
        "Ctrl + [+] / Ctrl + [-] : Secili yol parcasinin yerine yeni yol parcasi ekler\n" +
        "\n" +
        "Alt + [+] / Alt + [-] : Grid snap hassasiyetini 0.01 degistirir\n" +
        "Shift + Alt + [+] / Shift + Alt + [-] : Grid snap hassasiyetini 1 degistirir\n" +
        "\n" +
        "Ctrl + [Mouse_Sol] : S.P./F.P. modunda birden fazla yol parçası seçer. D. modunda dekor ekler\n" +
        "Ctrl + [Mouse_Sag] :  S.P./F.P. modunda yol parçasını seçimden kaldırır. D. modunda dekor siler\n" +
        "\n" +
        "L : Load penceresini acar\n" +
        "Ctrl + [S] : Save penceresini acar\n" +
        "Ctrl + [Z] : Son silinen parcayi geri yukler\n" +
        "\n" +
        "Shift + Enter : Test Level\n";

    /// <summary>
    /// Must be set before the first frame, as OnFrame reads its state without a null check.
    /// </summary>
    public SceneObject helpArea { get; set; } = null!;
    public Label helpTextField { get; set; } = null!;

    public void ShowHelp()
    {
        // The same request opens and closes the panel: a second ShowHelp while it is open hides
        // it.
        helpArea.Active = !helpArea.Active;
        helpTextField.Text = helpText;
    }

    // Escape closes it, unless it is ending the typing of a name in a popup.
    protected override void OnFrame()
    {
        if (helpArea.Active && !InputField.IsAnyTyping && Controls.WasPressed(Key.Escape))
            helpArea.Active = false;
    }
}

public sealed class HelpMenuMediator : Mediator<HelpMenuView>
{
    protected override void OnRegister() => Listen(Context, EditorEvents.ShowHelp, View.ShowHelp);
}
