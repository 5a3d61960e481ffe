/*
 * Shows the player's figures and the state of two accounts, each with a button that logs in or
 * out. The mediator fills the view at registration and then refreshes it in two halves: ShowData
 * follows the back end's DataReady, and ShowStatus follows the social service's StatusChanged. The
 * clicks only call the services; the labels change when those events arrive.
 */
using Vellorun.Game.App.Utilities;
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Menus.Profile;

public enum ProfileTabEvent { SocialConnect, GameServiceConnect }

/// <summary>The player's level, name and figures, and the buttons of their two accounts.</summary>
public sealed class ProfileTabView : View
{
    public Label LevelLabel0 { get; set; } = null!;
    public Label LevelLabel1 { get; set; } = null!;
    public Label UsernameLabel { get; set; } = null!;
    public Label GameServiceButtonLabel { get; set; } = null!;
    public Label SocialButtonLabel { get; set; } = null!;
    public Label AveragePointLabel { get; set; } = null!;
    public Label TotalGainedCoin { get; set; } = null!;
    public Label TotalGainedDiamond { get; set; } = null!;
    public Image GameServiceIcon { get; set; } = null!;
    public Picture GameServiceSprite { get; set; } = null!;

    /// <summary>Holds both connect buttons.</summary>
    public SceneObject Accounts { get; set; } = null!;

    /// <summary>
    /// Both labels carry the same number, so they are set together.
    /// </summary>
    public int Level
    {
        set
        {
            LevelLabel0.Show(value);
            LevelLabel1.Show(value);
        }
    }

    public string Username { set => UsernameLabel.Text = value; }
    public bool SocialState { set => ShowState(SocialButtonLabel, value); }
    public bool GameServiceState { set => ShowState(GameServiceButtonLabel, value); }

    public void SetStats(int avp, int tgc, int tgd)
    {
        AveragePointLabel.ShowAmount(avp);
        TotalGainedCoin.ShowAmount(tgc);
        TotalGainedDiamond.ShowAmount(tgd);
    }

    public void OnSocialClick() => Raise(ProfileTabEvent.SocialConnect);

    public void OnGameServiceClick() => Raise(ProfileTabEvent.GameServiceConnect);

    /// <summary>
    /// The icon's picture is replaced at start by the one assigned to GameServiceSprite.
    /// </summary>
    protected override void OnStart() => GameServiceIcon.Picture = GameServiceSprite;

    /// <summary>
    /// Names the action that a click will take, not the present state: a connected account reads
    /// "Disconnect". It sets a translation key rather than text, so the label's object must carry a
    /// Translate component.
    /// </summary>
    static void ShowState(Label label, bool isConnected) => label.Get<Translate>().SetKey(isConnected ? "Disconnect" : "Connect");
}

public sealed class ProfileTabMediator(IPlayerModel playerModel, IBackEndService backEndService, ISocialService socialService)
    : Mediator<ProfileTabView>
{
    protected override void OnRegister()
    {
        // Connected is read inside the lambda, so each click acts on the state at that moment and
        // not on the one at registration.
        Listen(View, ProfileTabEvent.SocialConnect, () => Flip(socialService.Connected, socialService.Login, socialService.Logout));
        Listen(View, ProfileTabEvent.GameServiceConnect, () => Flip(backEndService.Connected, backEndService.Login, backEndService.Logout));
        Listen(Context, BackEndEvent.DataReady, ShowData);
        Listen(Context, SocialEvent.StatusChanged, ShowStatus);
        ShowData();
        ShowStatus();

        // A profile on this machine has no account, and logging out of it would stop all saving.
        View.Accounts.Active = backEndService is not LocalSaveService;
    }

    /// <summary>
    /// Picks one of the two actions and runs it: true calls logOut, false calls logIn.
    /// </summary>
    static void Flip(bool isConnected, Action logIn, Action logOut) => (isConnected ? logOut : logIn)();

    /// <summary>
    /// Also sets the game service button, because the connection, the name and the figures are all
    /// refreshed on the same event.
    /// </summary>
    void ShowData()
    {
        View.Level = playerModel.Level;
        View.GameServiceState = backEndService.Connected;
        View.Username = backEndService.Username;
        View.SetStats(playerModel.AveragePoint, playerModel.TotalGainedCoin, playerModel.TotalGainedDiamond);
    }

    void ShowStatus() => View.SocialState = socialService.Connected;
}
