namespace Brewtide.Data;

/// <summary>Where the save keeps an add-on's unlock and levels.</summary>
public sealed record AddOnKeys(string unlockKey, string priceLevelKey, string restockLevelKey, string capacityLevelKey);
