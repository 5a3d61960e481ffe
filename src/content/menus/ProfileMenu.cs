/*
 * Builds the profile screen, a card with a row of four tabs above four pages, and registers it
 * together with the icons its lists use. Build hands the row and the column of pages to the view,
 * and a click on a tab reports to the view which one was chosen. The overview and the lists each
 * have a view of their own, attached to the page it serves. List prepares the three list pages in
 * the same way, while Achievement and Leader build one row each for its template.
 */
using Vellorun.Game.Menus.Profile;

namespace Vellorun.Content.Menus;

/// <summary>The profile and its four tabs.</summary>
static class ProfileMenu
{
    /// <summary>
    /// One fixed height for the three lists, so that a change between them does not resize the
    /// card.
    /// </summary>
    const float ListHeight = 392;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddTemplate<ProfileScreenView>("GUI/ProfileScreen", Build);
        catalogue.Loose.Add("GUI/Sprites/coinIcon", () => Art.Coin);
        catalogue.Loose.Add("GUI/Sprites/diamondIcon", () => ProfileArt.Diamond);
        catalogue.Loose.Add("GUI/Sprites/enIcon", () => ProfileArt.EnglishFlag);
        catalogue.Loose.Add("GUI/Sprites/trIcon", () => ProfileArt.TurkishFlag);
    }

    static SceneObject Build(ProfileScreenView view)
    {
        (view.ActiveColor, view.PassiveColor) = (Colours.Blue, Colours.Slate);
        // The tabs stand in the same order as the pages below, so a new one has to go to the same
        // place in both.
        view.Buttons = Ui.Row(
            Tab(ProfileTabType.Profile, Icon.Profile, "ProfileTitle"),
            Tab(ProfileTabType.Achievements, Icon.Medal, "ProfileAchievements"),
            Tab(ProfileTabType.CountryList, Icon.Flag, "ProfileCountry"),
            Tab(ProfileTabType.WorldList, Icon.Trophy, "ProfileWorld")).Spaced(8).FullWidth();
        // The overview is the only page that starts active, as List switches off the pages it
        // makes. Both leaderboards use the same view class and row, and only Type tells them
        // apart.
        view.Content = Ui.Column(
            Overview(new()),
            List(new AchievementsTabView(), () => Achievement(new())),
            List(new LeaderboardTabView { Type = LeaderboardType.Country }, () => Leader(new())),
            List(new LeaderboardTabView { Type = LeaderboardType.World }, () => Leader(new()))).FullWidth();
        return MenuParts.InTheSky(view,
            Ui.Card(MenuParts.Header(Icon.Profile, "ProfileTitle"), view.Buttons, view.Content, Ui.CloseButton(view.OnCloseClick)).Wide(920));

        // Sends the number of the enum value, not the tab's place in the row.
        SceneObject Tab(ProfileTabType tab, Icon icon, string key) =>
            Ui.Tab($"{tab}Tab", icon, key, () => view.OnChangeScreenClick((int)tab)).Growing();
    }

    static SceneObject Overview(ProfileTabView view)
    {
        // The badge is kept in the view as a picture, separate from the emblem in the account row,
        // whose image the view also holds and can change.
        view.GameServiceSprite = Art.Badge(Icon.Gamepad, Colours.Go);
        view.Accounts = Ui.Row(
            Account(Ui.Emblem().Into<Image>(icon => view.GameServiceIcon = icon), "GameServiceButton", view.OnGameServiceClick,
                label => view.GameServiceButtonLabel = label),
            Account(Ui.Badge(Icon.Friends, Colours.Blue), "SocialButton", view.OnSocialClick, label => view.SocialButtonLabel = label)).FullWidth();

        // The level appears twice, on this star and beside the name, through LevelLabel0 and
        // LevelLabel1. Both need the value, or the two numbers disagree.
        var rank = Ui.Picture(Art.Star, 60, 60).Holding(Ui.Number(size: 24).Outlined().Into<Label>(label => view.LevelLabel0 = label));
        return Ui.Column(
            Ui.Well(
                Ui.Badge(Icon.Steering, Colours.Danger).Holding(rank.Pinned(Anchor.BottomRight, new(Right: -12))),
                Ui.Column(
                    Ui.Heading().FontSize(40).Towards(Anchor.Left).Into<Label>(label => view.UsernameLabel = label),
                    Ui.Row(Ui.Text("Level").Coloured(Colours.Mist), Ui.Number(size: 26).Coloured(Colours.Coin).Into<Label>(label => view.LevelLabel1 = label))
                        .Spaced(8).Towards(Anchor.Left)).Spaced(0).Growing()).Spaced(32).FullWidth(),
            Ui.Row(
                Figure(Art.Star, "ProfileAveragePoints", label => view.AveragePointLabel = label),
                Figure(Art.Coin, "ProfileCoinsEarned", label => view.TotalGainedCoin = label),
                Figure(ProfileArt.Diamond, "ProfileDiamondsEarned", label => view.TotalGainedDiamond = label)).FullWidth(),
            view.Accounts).Named("Overview").FullWidth().With(view);
    }

    /// <summary>
    /// Three of these take 3 × 274 = 822 of the card's 920, so the gaps and padding have 98 to
    /// share.
    /// </summary>
    static SceneObject Figure(Picture picture, string key, Action<Label> use) =>
        Ui.Well(Ui.Column(Ui.Row(Ui.Picture(picture, 52, 52), Ui.Number(size: 40).Into(use)).Spaced(12), Ui.Caption(key).FontSize(20)).Spaced(8))
            .Sized(274, 128);

    /// <summary>
    /// The button starts with the text "Connect" and its label goes to the caller, which can
    /// replace it. Two accounts side by side take 840 of the card's 920.
    /// </summary>
    static SceneObject Account(SceneObject emblem, string name, Action click, Action<Label> use) =>
        Ui.Row(emblem.Sized(72), Ui.Button(name, Icon.None, "Connect", click).Into(use).Growing()).Sized(420, 80);

    /// <summary>
    /// Fills in what a striped list needs before it can show rows: two colours, a row template and
    /// the column for the rows. The row function has to return a new object at each call, which is
    /// why the callers create the item inside it.
    /// </summary>
    static SceneObject List(StripedListView view, Func<SceneObject> row)
    {
        (view.ItemColorOdd, view.ItemColorEven) = (Colours.Ink.WithAlpha(0.8f), Colours.Ink.WithAlpha(0.3f));
        view.ListItemTemplate = new Template("ListItem", row);
        view.Content = Ui.Column().Spaced(0).Padded(new Edges(Right: 16)).FullWidth();
        return Ui.Screen(view, Ui.Scroll(view.Content)).Tall(ListHeight).Inactive();
    }

    /// <summary>
    /// The three stars fill the width of 108 exactly, 3 × 36 without gaps. The view item gets their
    /// container and not the single stars. The reward icon has no picture until the item sets one.
    /// </summary>
    static SceneObject Achievement(AchievementsListItem item) => Ui.Well(
        Ui.Row(Enumerable.Range(0, 3).Select(_ => Ui.Picture(Art.Star, 36, 36))).Spaced(0).Wide(108).As(stars => item.StarContainer = stars),
        Ui.Column(
            Ui.Text().Aligned(TextAlign.Left).FullWidth().Into<Label>(label => item.DescriptionLabel = label),
            Ui.Row(
                Ui.Meter(Colours.Go).FullWidth().Growing().Into<Slider>(slider => item.StepSlider = slider),
                Ui.Number(size: 20).Wide(72).Coloured(Colours.Mist).Into<Label>(label => item.StepSliderLabel = label)).FullWidth()).Spaced(4).Growing(),
        Ui.Picture(null, 44, 44).Into<Image>(icon => item.RewardIcon = icon),
        Ui.Number(size: 30).Wide(56).Into<Label>(label => item.RewardAmountLabel = label)).Tall(88).FullWidth().With(item);

    /// <summary>
    /// The flag starts without a picture. Its place of 54 by 36 has the same proportions as the
    /// painted flags of 60 by 40, so they are not distorted.
    /// </summary>
    static SceneObject Leader(LeaderboardListItem item) => Ui.Well(
        Ui.Number().Wide(48).Coloured(Colours.Coin).Into<Label>(label => item.IndexLabel = label),
        Ui.Picture(null, 54, 36).Into<Image>(icon => item.FlagIcon = icon),
        Ui.Text().Aligned(TextAlign.Left).Growing().Into<Label>(label => item.UsernameLabel = label),
        Ui.Number().Into<Label>(label => item.PointLabel = label)).Tall(72).FullWidth().With(item);
}
