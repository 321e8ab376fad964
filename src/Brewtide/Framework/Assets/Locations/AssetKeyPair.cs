namespace Vexlore.AssetLocation;

/// <summary>An asset's name under the key by which code asks for it.</summary>
public struct AssetKeyPair(string key, string assetName)
{
    public string key = key;
    public string assetName = assetName;
}
