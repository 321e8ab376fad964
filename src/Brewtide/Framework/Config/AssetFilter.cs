namespace Vexlore.Config;

/// <summary>One test of the device.</summary>
public sealed class AssetFilter
{
    public AssetFilterType type;
    public FilterRule rule;
    public string value = "";
}
