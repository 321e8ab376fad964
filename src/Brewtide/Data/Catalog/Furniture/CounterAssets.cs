namespace Brewtide.Data;

/// <summary>The counter at each level, and the pantry's shelves.</summary>
public sealed class CounterAssets
{
    public required CounterAsset[] assets;
    public required DisplayJars displayJars;

    public CounterAsset CounterAssetForLevel(int level) => assets[level - 1];

    public DisplayJars AssetsForJars() => displayJars;
}
