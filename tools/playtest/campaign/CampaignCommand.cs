/*
 * Builds the verb that plays the campaign in one session and judges the result. The handler checks
 * the level before it starts the session, so a bad number costs no game. Campaign.Play then runs
 * to its end and calls back after a run to report it, and totals and a snapshot follow.
 */
using System.CommandLine;
using Vellorun.Playtest.Hosting;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Campaign;

/// <summary>The command line of <c>campaign</c>.</summary>
static class CampaignCommand
{
    const int LevelCount = 105;

    public static Verb Create()
    {
        var to = new Option<int>("--to") { Description = "Stop in the garage after this level.", DefaultValueFactory = _ => LevelCount };
        var command = new Verb("campaign", "Plays the campaign from a new profile, through the real screens.") { to };
        return CommonOptions.Doing(command, (given, options) =>
        {
            var last = given.GetValue(to);
            if (last is < 1 or > LevelCount)
                throw new PlaytestException($"--to takes a level from 1 to {LevelCount}.");

            using var game = options.StartSession();
            var campaign = new Campaign(game, last)
            {
                Driven = run => Report.Result(new
                {
                    Level = game.Get<ILevelModel>().CurrentLevelIndex, Car = game.Get<IPlayerModel>().SelectedCarId, Finished = !run.IsLost,
                    Seconds = Math.Round(run.CurrentTime, 1), Coins = game.Get<IPlayerModel>().Coin,
                }),
            };
            campaign.Play();
            Report.Result(new { campaign.Attempts, campaign.Failures, campaign.Bought, Over = campaign.IsOver });
            Report.Result(GameSnapshot.Of(game));
            // A shorter run, such as --to 40, passes if the game recorded no exceptions. Level 105
            // also needs the closing alert and at least seven cars owned.
            return !game.Exceptions.Any() && (last < LevelCount || campaign.IsOver) && (last < LevelCount || game.Get<IPlayerModel>().VehicleMap.Count >= 7);
        });
    }
}
