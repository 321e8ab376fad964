namespace Brewtide.Data;

/// <summary>A daily goal: so much of one of a day's results, added up over the days played today.</summary>
public sealed record DailyTaskData(string key, string description, string dayDataTracked, [property: AboveZero] int quantity, [property: NotBelowZero] int venuesNeeded);
