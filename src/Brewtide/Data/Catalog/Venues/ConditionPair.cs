namespace Brewtide.Data;

/// <summary>A saved key and a level: one that a rule waits for, or one that it grants.</summary>
public sealed record ConditionPair(string key, [property: NotBelowZero] int level = 1, UnlockType type = UnlockType.Set);
