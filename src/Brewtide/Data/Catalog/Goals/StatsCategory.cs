namespace Brewtide.Data;

/// <summary>A row of the statistics screen. Its type is "string", "float", "time", or anything else for a count.</summary>
public readonly record struct StatsCategory(string key, string label, string valueType);
