using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A currency's icon, and the picture whose outline masks effects on it.</summary>
public sealed record CurrencyDisplayData(CurrencyType type, AssetLocation thumbLocation, AssetLocation thumbMask);
