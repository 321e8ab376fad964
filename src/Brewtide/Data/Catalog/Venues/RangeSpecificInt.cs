namespace Brewtide.Data;

/// <summary>A number that holds for a run of days.</summary>
public readonly record struct RangeSpecificInt(int startDay, int endDay, [property: NotBelowZero] int value) : IDayRange;
