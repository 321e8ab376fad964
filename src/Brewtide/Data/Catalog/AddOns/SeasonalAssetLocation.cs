using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The picture that takes another's place during an event.</summary>
public sealed record SeasonalAssetLocation(LootEvent lootEvent, AssetLocation asset);
