namespace Brewtide.Data;

/// <summary>Bounds on a time that hold for a run of days.</summary>
public readonly record struct RangeSpecificFloatRange(
    int startDay, int endDay, [property: AboveZero] float min, [property: AboveZero] float max) : IDayRange;
