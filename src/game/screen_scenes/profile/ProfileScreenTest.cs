/*
 * Opens the profile screen with sample data behind its tabs. The context binds test services for
 * achievements and leaderboards, and the frame supplies the back end. The init command, run at the
 * start and by key 1, then sets the player's figures and user name.
 */
using Vellorun.Game.Menus.Profile;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.ScreenScenes.Services;

namespace Vellorun.Game.ScreenScenes.Profile;

public sealed class ProfileScreenTestBootstrap() : ContextRoot(new ProfileScreenTestContext());

/// <summary>The profile with all four tabs, filled by the stand-in accounts, achievements and leaderboards.</summary>
public sealed class ProfileScreenTestContext : ScreenTestContext<InitProfileScreenTestCommand>
{
    protected override void BindScene()
    {
        Share<IAcvievementsService, TestAchievementsService>();
        Share<ILeaderboardService, TestLeaderboardService>();
        Mediate<ProfileScreenView, ProfileScreenMediator>();
        Mediate<ProfileTabView, ProfileTabMediator>();
        Mediate<AchievementsTabView, AchievementsTabMediator>();
        Mediate<LeaderboardTabView, LeaderboardTabMediator>();
    }
}

/// <summary>A seasoned player. Only the concrete classes let these values be set.</summary>
public sealed class InitProfileScreenTestCommand(IPlayerModel playerModel, IBackEndService backEndService)
    : ScenarioCommand(GameElement.ProfileScreen)
{
    /// <summary>
    /// Both casts rely on the bound classes: the frame shares TestBackEndService, and a scene
    /// binding another IBackEndService would make the first one throw. The values are assigned, not
    /// added, so a repeat gives the same figures.
    /// </summary>
    protected override void Prepare()
    {
        ((TestBackEndService)backEndService).Username = "Skylark";
        var player = (PlayerModel)playerModel;
        (player.Level, player.AveragePoint, player.TotalGainedCoin, player.TotalGainedDiamond) = (150, 160, 4320, 56);
    }
}
