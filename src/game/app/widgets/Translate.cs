namespace Vellorun.Game.App.Widgets;

/// <summary>Keeps its object's label in the player's language.</summary>
public sealed class Translate : Component
{
    /// <summary>When empty, the object's name is the key, or failing that the label's text.</summary>
    public string Key { get; set; } = "";

    Label? _text;

    public void SetKey(string value)
    {
        Key = value;
        Apply();
    }

    protected override void OnCreate()
    {
        if ((_text = Find<Label>()) is not { } label)
            return;
        if (Key.Length == 0)
            Key = Owner.Name.Length > 0 ? Owner.Name : label.Text;
        Localisation.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => Localisation.LanguageChanged -= Apply;

    void Apply()
    {
        if (_text is { IsAlive: true } label)
            label.Text = Localisation.Current.IsRightToLeft ? Localisation.Find(Key) ?? label.Text : Localisation.Text(Key);
    }
}
