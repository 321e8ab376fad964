namespace Vexlore.Config;

/// <summary>An asset size, and the tests that a device must all pass to get it.</summary>
public sealed class AssetResolutionConfiguration
{
    public List<AssetFilter> filters = [];
    public int size;
}
