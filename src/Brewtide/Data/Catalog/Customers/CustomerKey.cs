namespace Brewtide.Data;

/// <summary>One look of a customer: the race, the animated body, and the skin on it.</summary>
public sealed record CustomerKey(string raceKey, string presetKey, string skinKey);
