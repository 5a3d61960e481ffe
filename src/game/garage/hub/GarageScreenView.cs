/*
 * Shows the balances and the profile that the mediator sets, and switches between the shop tabs. A
 * tab's number is at once its ShopType and its place among the children of Buttons and Content, so
 * all three must keep the same order. OnChangeShopClick closes the old tab and opens the new one,
 * both through ToggleTab, which also raises the open and close signals. Clicks that leave the
 * screen are only raised as events, for the mediator to act on.
 */
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Level.Ghost;

namespace Vellorun.Game.Garage.Hub;

/// <summary>The hub's buttons.</summary>
public enum GarageScreenEvent { Settings, Quit, Messages, Profile, Next, Invalid, OtherGames, Race }

/// <summary>The garage's screen: the player's balances, five shop tabs, and the way into play.</summary>
public sealed class GarageScreenView : View
{
    const float TabSeconds = 0.2f;

    bool _hasSelectedCar;

    /// <summary>
    /// The tab that is open, or that OnStart will open, so a starting tab has to be chosen before
    /// then.
    /// </summary>
    public ShopType SelectedShop { get; set; }
    public Label SoftCurrencyLabel { get; set; } = null!;
    public Label HardCurrencyLabel { get; set; } = null!;

    /// <summary>Its parent is the badge.</summary>
    public Label MessageCountLabel { get; set; } = null!;

    public Label UsernameLabel { get; set; } = null!;
    public Label LevelLabel { get; set; } = null!;

    /// <summary>One child for each tab, in order; the first child of each is its highlight.</summary>
    public SceneObject Buttons { get; set; } = null!;

    /// <summary>One child for each tab, in order, all inactive at first.</summary>
    public SceneObject Content { get; set; } = null!;

    public Label NextButtonLabel { get; set; } = null!;

    /// <summary>The ghost race, which is refused for a car that is not owned just as the next button is.</summary>
    public Button RaceButton { get; set; } = null!;

    public List<Artwork> ButtonIconList { get; } = [];
    public Colour DisabledColor { get; init; } = Colour.White.WithAlpha(0.5f);
    public SceneObject OtherGamesButton { get; set; } = null!;

    public int SoftCurrency { set => ShowBalance(SoftCurrencyLabel, value); }
    public int HardCurrency { set => ShowBalance(HardCurrencyLabel, value); }
    public string Username { set => UsernameLabel.Text = value; }
    public int Level { set => LevelLabel.Show(value); }

    public int MessageCount
    {
        set
        {
            MessageCountLabel.Show(value);
            // The whole badge is hidden at zero, not just its number.
            MessageCountLabel.Owner.Parent!.Active = value > 0;
        }
    }

    /// <summary>Whether the player owns the car on show.</summary>
    public bool HasSelectedCar
    {
        get => _hasSelectedCar;
        set
        {
            _hasSelectedCar = value;
            // This only dims the icons and the next button's label. The next button still takes
            // clicks, and the mediator answers them with a refusal; the race button alone is
            // disabled.
            foreach (var part in ButtonIconList.Append(NextButtonLabel))
                part.Colour = value ? Colour.White : DisabledColor;
            RaceButton.Interactable = value;
        }
    }

    public void OnNextClick()
    {
        // Cleared before the event is raised, because the event may start loading the route.
        PVEController.Get().isPVE = false;
        Raise(GarageScreenEvent.Next);
    }

    public void PlayPVE() => Raise(GarageScreenEvent.Race);

    public void OnSettingsClick() => Raise(GarageScreenEvent.Settings);

    public void OnMessagesClick() => Raise(GarageScreenEvent.Messages);

    public void OnProfileClick() => Raise(GarageScreenEvent.Profile);

    public void OnOtherGamesClick() => Raise(GarageScreenEvent.OtherGames);

    public void OnChangeShopClick(int type)
    {
        // Without an owned car the open tab is left as it is, and the Invalid event makes the
        // refusal sound.
        if (!HasSelectedCar)
        {
            Raise(GarageScreenEvent.Invalid);
            return;
        }

        // Must come before SelectedShop changes, since CloseTab closes whichever tab that names.
        CloseTab();
        SelectedShop = (ShopType)type;
        ToggleTab(type, show: true, animation: SelectedShop is ShopType.Paint or ShopType.Vinyl);
    }

    public void CloseTab() => ToggleTab((int)SelectedShop, show: false, animation: false);

    public void ToggleTab(int index, bool show, bool animation)
    {
        var content = Content.Children[index];
        Buttons.Children[index].Children[0].Active = content.Active = show;
        Raise(show ? ScreenEvent.OpenTab : ScreenEvent.CloseTab, (ShopType)index);
        // An animated tab starts at nothing and grows to full size in 0.2 seconds; any other is
        // set to full size at once.
        if (show)
            content.Scaled(animation ? 0 : 1);
        if (animation)
            Tween.Scale(content.Transform, show ? 1 : 0, TabSeconds);
    }

    protected override void OnStart() => ToggleTab((int)SelectedShop, show: true, animation: false);

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            Raise(GarageScreenEvent.Quit);
    }

    static void ShowBalance(Label label, int amount)
    {
        label.ShowAmount(amount);
        // Resized after the text is set, so that the new amount is what gets measured. A parent
        // without the resizer is left alone.
        label.Owner.Parent!.Find<VerticalResizeByChildren>()?.Resize();
    }
}
