namespace Vexlore.AssetLoader;

/// <summary>A loaded asset, and the bundle that it came from.</summary>
public sealed class ManagedAsset(string bundlename, string name, object asset)
{
    public readonly string bundlename = bundlename;
    public readonly string name = name;
    public readonly object asset = asset;
}
