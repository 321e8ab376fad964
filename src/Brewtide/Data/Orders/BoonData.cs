using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A boon, in an order or in the player's hand.</summary>
public sealed class BoonData(string key, int index, AssetLocation thumbnail, float price)
{
    public string key = key;
    public int index = index;
    public AssetLocation thumbnail = thumbnail;
    public float price = price;
}
