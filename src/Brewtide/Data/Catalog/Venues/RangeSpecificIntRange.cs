namespace Brewtide.Data;

/// <summary>Bounds on a count that hold for a run of days.</summary>
public readonly record struct RangeSpecificIntRange(int startDay, int endDay, [property: NotBelowZero] int min, [property: NotBelowZero] int max) : IDayRange;
