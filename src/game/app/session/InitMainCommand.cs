using Vellorun.Game.App.Screens;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.App.Session;

/// <summary>Takes the stored profile over, applies it, and opens the garage.</summary>
public sealed class InitMainCommand(IPlayerModel playerModel, IBackEndService backEndService, PlayerNotices notices) : Command
{
    public override void Execute()
    {
        playerModel.TakeOver(backEndService.GetData<PlayerModel>());
        backEndService.IsTakenOver = true;
        if (backEndService.Recovery != Recovery.NotNeeded)
            notices.Post("ProfileDamagedTitle", backEndService.Recovery == Recovery.LastGoodCopy ? "ProfileRestored" : "ProfileStartedAfresh");
    }
}
