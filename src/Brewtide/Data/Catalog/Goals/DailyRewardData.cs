namespace Brewtide.Data;

/// <summary>One day's prize in the calendar.</summary>
public sealed record DailyRewardData(DailyRewardType rewardType, [property: NotBelowZero] int quantity);
