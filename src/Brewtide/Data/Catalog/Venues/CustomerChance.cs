namespace Brewtide.Data;

/// <summary>How often a race comes to a venue.</summary>
public readonly record struct CustomerChance(string key, [property: NotBelowZero] int chance);
