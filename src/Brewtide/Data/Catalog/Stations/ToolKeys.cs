namespace Brewtide.Data;

/// <summary>Where the save keeps a scroll's unlock and levels.</summary>
public sealed record ToolKeys(string unlockKey, string effectLevelKey, string durationLevelKey, string cooldownLevelKey);
