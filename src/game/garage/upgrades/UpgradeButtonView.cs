using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Garage.Upgrades;

public enum UpgradeButtonEvent { Upgrade }

/// <summary>One upgrade's level and the price of the next. Its place among its siblings says which upgrade it is.</summary>
public sealed class UpgradeButtonView : View
{
    public const string PictureFolder = "GUI/Sprites/upgradeType";

    /// <summary>The face of an upgrade that has reached its last level.</summary>
    public static readonly Colour FullColour = new(0.5f, 0.5f, 0.5f, 1);

    int _level = -1;
    bool _disabled;

    public Slider LevelBar { get; set; } = null!;
    public Label PriceLabel { get; set; } = null!;
    public Translate Title { get; set; } = null!;
    public Image Picture { get; set; } = null!;
    public SceneObject CoinIcon { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public UpgradeType Type => (UpgradeType)Owner.SiblingIndex;

    public int Level
    {
        get => _level;
        set
        {
            if (value != _level)
                LevelBar.Value = _level = value;
        }
    }

    /// <summary>The last level has been reached, which is for good: the button turns grey and its price says so.</summary>
    public bool Disabled
    {
        get => _disabled;
        set
        {
            _disabled = value;
            if (value)
                (Button.Colour, Button.Interactable, CoinIcon.Active, PriceLabel.Text) = (FullColour, false, false, Localisation.Text("Full"));
        }
    }

    public void OnUpgradeClick() => Raise(UpgradeButtonEvent.Upgrade);

    protected override void OnStart()
    {
        Picture.Picture = Assets.Get<Picture>(PictureFolder + Type);
        Title.SetKey($"Upgrade{Type}Title");
    }
}
