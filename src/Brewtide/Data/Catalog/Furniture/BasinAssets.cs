namespace Brewtide.Data;

/// <summary>The wash basin at each level.</summary>
public sealed class BasinAssets
{
    public required BasinAsset[] assets;

    public BasinAsset BasinAssetForLevel(int level) => assets[level - 1];
}
