using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>What the calendar and the reward screen share: the catalogs, the goal's text and its clock.</summary>
public abstract class DailyGoalFrame : HubPopUpFrame
{
    public DailyTaskList dailyTaskList = Catalogs.DailyTasks;
    public DailyRewardList dailyRewardList = Catalogs.DailyRewards;
    public required Label taskDescription;
    public required Label timeRemainingText;

    protected override void OnStart() =>
        StartRoutine(Countdown.To(DailyGoal.Start + DailyGoal.Duration, timeRemainingText));
}
