namespace Brewtide.Data;

/// <summary>Where the save keeps a rune's unlock and levels.</summary>
public sealed record RuneKeys(string unlockKey, string qualityLevelKey, string cooldownLevelKey);
