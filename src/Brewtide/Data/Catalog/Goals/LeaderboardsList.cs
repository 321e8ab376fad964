namespace Brewtide.Data;

/// <summary>Each venue's leaderboard of best days.</summary>
public sealed class LeaderboardsList
{
    public required LeaderboardData[] leaderboardsList;

    public LeaderboardData GetLeaderboardForIndex(int index) => leaderboardsList[index];
}
