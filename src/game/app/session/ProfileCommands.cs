using Vellorun.Game.App.Screens;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.App.Session;

/// <summary>Gives the back end a new player's profile to fall back on, and logs in.</summary>
public sealed class AuthCommand(IBackEndService backEndService, IPlayerModel playerModel) : Command
{
    public override void Execute()
    {
        playerModel.GrantStartingKit();
        backEndService.SetTemplate(playerModel);
        backEndService.Login();
    }
}

/// <summary>Loads the profile, first moving one that an earlier version stored under its own key.</summary>
public sealed class LoggedInCommand(IBackEndService backEndService) : Command
{
    const string PreviousKey = "vellorunSave";

    public override void Execute()
    {
        if (Preferences.Has(PreviousKey))
        {
            Preferences.Set(backEndService.Filename, Preferences.Text(PreviousKey));
            Preferences.Remove(PreviousKey);
            Log.Warning("Player Data key conversion made!!");
        }

        backEndService.LoadData();
    }
}

/// <summary>Stores the whole profile, and tells the player if it cannot.</summary>
public sealed class SaveCommand(IPlayerModel playerModel, IBackEndService backendService, PlayerNotices notices) : Command
{
    public override void Execute()
    {
        if (!backendService.IsTakenOver)
            return;

        try
        {
            backendService.SaveGame(playerModel);
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
            notices.Post("SaveFailedTitle", "SaveFailedDescription");
        }
    }
}

/// <summary>Starts the live profile over. The stored one stays until the next save.</summary>
public sealed class RestartCommand(IPlayerModel playerModel, IBackEndService backEndService) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        playerModel.Reset();
        playerModel.GrantStartingKit();
        backEndService.Login();
    }
}
