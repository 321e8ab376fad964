using Vexlore.Util;

namespace Vexlore.Config;

/// <summary>What a build is made for.</summary>
public sealed class BuildConfigurationData : ScriptableJSONObject
{
    public StoreType storeConfiguration;
}
