/*
 * Ends the day by settling its table and then passing the results on. EvaluatePlayer lets
 * DayEvaluation fill the table and pay the save, feeds statistics and game services from that
 * table, checks for unlocks, and writes everything out last. It must run once for each day, since
 * settling adds to the save.
 */
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Stations;

namespace Brewtide.Day;

// The close of the day's books.
public sealed partial class GameManager
{
    /// <summary>Whether the evaluation unlocked anything.</summary>
    public bool didUnlock { get; private set; }

    public void EvaluatePlayer()
    {
        PlayerManager.Instance.SetOngoingGameSession(false);
        new DayEvaluation(dayData, Save, GetBonusPerEmblem(), GetActiveEventDrop())
            .Settle(Time.Now - dayStartTime, runningTime);
        // Must follow Settle, which writes the payout, emblems and goods totals into the table.
        TrackStatistics();
        if (Services.Current.GameServices.IsAuthenticated)
        {
            ReportToGameServices();
        }

        didUnlock = unlocks.CheckUnlocks();
        // The stations hand over their stock before the save is written.
        SaveStock();
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        PlayerManager.Instance.SaveSessionData();
    }

    private static void SaveStock()
    {
        // A station that is not in the scene is skipped.
        Scene.Find<DispenserManager>()?.SaveFills();
        Scene.Find<AddOnManager>()?.SaveAddons();
        Scene.Find<BoonManager>()?.SaveBoons();
    }

    private void TrackStatistics()
    {
        StatsTracker.AddToStats(dayData);
        StatsTracker.TrackVenueGoals(dayData, venueList.GetCurrentVenue().venueGoals);
        if (dailyTaskList.GetDailyTaskForKey(Save.GetStringValueForKey("DAILY_GOAL_KEY")) is { } dailyGoal)
        {
            StatsTracker.TrackDailyGoals(dayData, dailyGoal);
        }
    }

    private void ReportToGameServices()
    {
        StatsTracker.ReportAchievements(achievementsList.GetAchievementsList());
        StatsTracker.ReportLeaderboards(
            leaderboardsList.GetLeaderboardForIndex(Save.GetCurrentVenue()), dayData.IntForKey(DayKeys.Payout));
        StatsTracker.ReportEvents(googleEventsList.GetEventsList(), dayData);
    }
}
