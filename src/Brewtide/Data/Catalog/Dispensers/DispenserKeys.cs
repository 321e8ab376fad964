namespace Brewtide.Data;

/// <summary>Where the save keeps a dispenser's unlock and levels.</summary>
public sealed record DispenserKeys(
    string dispenserKey,
    string unlockKey,
    string qualityLevelKey,
    string capacityLevelKey,
    string restockLevelKey,
    string fillRateLevelKey);
