namespace Brewtide.Data;

/// <summary>A leaderboard, and its id at each games service.</summary>
public sealed record LeaderboardData(string name, string leaderboardId, string googlePlayId);
