/*
 * Takes progress, scores and event counts for a game service, with most outcomes coming through
 * callbacks.
 */
namespace Brewtide.Platform;

/// <summary>The platform's own achievements, leaderboards and events.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Activate(bool debugLog);

    void Authenticate(Action<bool> answered);

    /// <summary>Answers percentages by achievement id.</summary>
    void LoadAchievements(Action<IReadOnlyDictionary<string, double>> answered);

    void ReportProgress(string achievementId, double percent, Action<bool> reported);

    void ReportScore(string leaderboardId, long score, Action<bool> reported);

    /// <summary>
    /// Has no callback, so the caller does not learn whether the steps were kept.
    /// </summary>
    void IncrementEvent(string eventId, int steps);

    void ShowAchievements();

    void ShowLeaderboards();
}
