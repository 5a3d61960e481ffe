using System.Text;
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
/// <remarks>The moved text wins, but the one it replaces is kept first, and a moved text that is no profile replaces no profile.</remarks>
public sealed class LoggedInCommand(IBackEndService backEndService, PlayerNotices notices) : Command
{
    const string PreviousKey = "vellorunSave";

    public override void Execute()
    {
        if (Preferences.Has(PreviousKey))
            MovePreviousKey(backEndService.Filename);

        backEndService.LoadData();
    }

    void MovePreviousKey(string key)
    {
        var (moved, current) = (LocalSaveService.TextUnder(PreviousKey), LocalSaveService.TextUnder(key));
        try
        {
            if (Preferences.Has(key) && moved != current)
            {
                var isMovedWorse = LocalSaveService.Decode(moved) is null && LocalSaveService.Decode(current) is not null;
                var kept = SafeFile.SetAside(Path.Combine(Folders.Data, "profile"), Encoding.UTF8.GetBytes(isMovedWorse ? moved : current));
                Log.Warning($"The profile that the earlier key would have replaced, or that it held, is kept in {kept}");
                notices.Post("ProfileKeptTitle", isMovedWorse ? "ProfileOlderUnreadable" : "ProfileOlderFound");
                if (isMovedWorse)
                {
                    Preferences.Remove(PreviousKey);
                    return;
                }
            }
        }
        catch (IOException failure)
        {
            // Nothing is replaced that is not kept: both stay as they are until a start that can keep it.
            Log.Error(failure.Message);
            return;
        }

        Preferences.Set(key, moved);
        Preferences.Remove(PreviousKey);
        Log.Warning("Player Data key conversion made!!");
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
