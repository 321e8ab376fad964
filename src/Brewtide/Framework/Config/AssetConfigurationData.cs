using Vexlore.Util;

namespace Vexlore.Config;

/// <summary>The asset sizes of a build. A device gets the first whose filters it passes.</summary>
public sealed class AssetConfigurationData : ScriptableJSONObject
{
    public List<AssetResolutionConfiguration> assetConfigurations = [];
}
