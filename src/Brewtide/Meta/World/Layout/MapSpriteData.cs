using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>The picture of a kind of map decoration.</summary>
public sealed record MapSpriteData(string key, AssetLocation sprite);
