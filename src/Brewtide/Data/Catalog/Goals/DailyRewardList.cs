namespace Brewtide.Data;

/// <summary>The prizes of the daily-goal calendar, day by day.</summary>
public sealed class DailyRewardList
{
    public required DailyRewardData[] dailyRewardList;

    public DailyRewardData[] GetRewardList() => dailyRewardList;
}
