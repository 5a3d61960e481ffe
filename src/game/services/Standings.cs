namespace Vellorun.Game.Services;

// What the profile screen lists. Only its test scene has services for these.

public enum AcvievementsEvent { DataReady }

public enum LeaderBoardEvent { DataReady }

public enum LeaderboardType { World, Country }

public sealed record AcvievementVo(string Id, string Description, short Level, int CurrentSteps, int TotalSteps, RewardVo Reward);

public sealed record LeaderboardVo(int Index, string Username, string Country, int Point);

public interface IAcvievementsService
{
    List<AcvievementVo> List { get; }

    /// <summary>Answers with <see cref="AcvievementsEvent.DataReady"/>, perhaps before it returns.</summary>
    void Load();
}

public interface ILeaderboardService
{
    List<LeaderboardVo> List { get; }

    /// <summary>Answers with <see cref="LeaderBoardEvent.DataReady"/>, perhaps before it returns.</summary>
    void Load(LeaderboardType type);
}
