using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Profile;

public enum ProfileTabType { Profile, Achievements, CountryList, WorldList }

public enum ProfileScreenEvent { Close }

/// <summary>The frame of the profile's tabs. The children of both its containers are in the order of <see cref="ProfileTabType"/>.</summary>
public sealed class ProfileScreenView : View
{
    public ProfileTabType SelectedTab { get; set; }
    public SceneObject Content { get; set; } = null!;
    public SceneObject Buttons { get; set; } = null!;

    /// <summary>The face of the open tab's button.</summary>
    public Colour ActiveColor { get; set; }

    /// <summary>The face of the other tabs' buttons.</summary>
    public Colour PassiveColor { get; set; }

    public void OnChangeScreenClick(int type)
    {
        ToggleTab((int)SelectedTab, false);
        SelectedTab = (ProfileTabType)type;
        ToggleTab(type, true);
    }

    public void OnCloseClick() => Raise(ProfileScreenEvent.Close);

    /// <summary>Shows a tab or hides it; only a hidden tab's button can be pressed.</summary>
    public void ToggleTab(int index, bool show)
    {
        Content.Children[index].Active = show;
        var button = Buttons.Children[index].Get<Button>();
        (button.Interactable, button.IsChosen, button.Colour) = (!show, show, show ? ActiveColor : PassiveColor);
    }

    /// <summary>Takes a tab away, and the whole row of them once there is no choice left.</summary>
    public void Withdraw(ProfileTabType tab)
    {
        Buttons.Children[(int)tab].Active = false;
        Buttons.Active = Buttons.Children.Count(button => button.Active) > 1;
    }

    protected override void OnStart()
    {
        for (var index = 0; index < Content.Children.Count; index++)
            ToggleTab(index, index == (int)SelectedTab);
    }

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCloseClick();
    }
}

/// <summary>Offers only the tabs that have a service to fill them.</summary>
public sealed class ProfileScreenMediator(IAcvievementsService? achService = null, ILeaderboardService? leaderService = null)
    : MenuMediator<ProfileScreenView>
{
    protected override void OnRegister()
    {
        Listen(View, ProfileScreenEvent.Close, GoBack);
        if (achService is null)
            View.Withdraw(ProfileTabType.Achievements);
        if (leaderService is null)
        {
            View.Withdraw(ProfileTabType.CountryList);
            View.Withdraw(ProfileTabType.WorldList);
        }
    }
}
