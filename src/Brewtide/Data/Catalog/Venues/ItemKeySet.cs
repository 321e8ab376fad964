namespace Brewtide.Data;

/// <summary>An unlock key, and the catalog key of the item that it unlocks.</summary>
public sealed record ItemKeySet(string unlockKey, string itemKey);
