/*
 * Sends achievement progress, leaderboard scores and a day's event counts to the game services of
 * the device's platform. Achievements and leaderboards take their id from IdOnThisPlatform and are
 * skipped when it has none; events go out on Android alone. The two callbacks do no more than log
 * the outcome.
 */
using Brewtide.Framework;
using Brewtide.Platform;

namespace Brewtide.Data;

// Reports to the platform's game services. Nothing is retried: the next day reports everything again.
public static partial class StatsTracker
{
    private static IGameServices GameServices => Services.Current.GameServices;

    public static void ReportAchievements(IEnumerable<AchievementsData> achievementsList)
    {
        foreach (var achievement in achievementsList)
        {
            // An empty storeId leaves the achievement out on Android too, where the id sent would
            // be googlePlayId.
            if (achievement.storeId.Length > 0
                && IdOnThisPlatform(achievement.storeId, achievement.googlePlayId) is { } id)
            {
                // Progress is scaled by 100, so 0.25 is reported as 25.
                GameServices.ReportProgress(
                    id, 100 * Progress(achievement.conditionKey, achievement.amountRequired), AchievementReported);
            }
        }
    }

    public static void ReportLeaderboards(LeaderboardData data, int score)
    {
        if (IdOnThisPlatform(data.leaderboardId, data.googlePlayId) is { } id)
        {
            GameServices.ReportScore(id, score, LeaderboardReported);
        }
    }

    public static void ReportEvents(IEnumerable<GoogleEventData> googleEventsList, DataTable dayData)
    {
        foreach (var counter in googleEventsList)
        {
            // What is sent is the count from the day's own table, not the lasting total, so a day
            // passed twice is sent twice.
            if (Device.Platform == DevicePlatform.Android && !string.IsNullOrEmpty(counter.statKeyUsed))
            {
                GameServices.IncrementEvent(counter.googlePlayId, dayData.IntForKey(counter.statKeyUsed));
            }
        }
    }

    public static void AchievementReported(bool success) =>
        Log.Info(success ? "Successfully reported achievement progress" : "Failed to report achievement");

    public static void LeaderboardReported(bool success) =>
        Log.Info(success ? "Successfully reported leaderboard" : "Failed to report leaderboard");

    /// <summary>
    /// Null on other platforms makes the callers' pattern match fail, so nothing is sent there.
    /// </summary>
    private static string? IdOnThisPlatform(string onIOS, string onAndroid) => Device.Platform switch
    {
        DevicePlatform.IOS => onIOS,
        DevicePlatform.Android => onAndroid,
        _ => null,
    };
}
