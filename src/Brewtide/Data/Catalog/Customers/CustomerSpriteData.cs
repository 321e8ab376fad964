using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>Where a customer's body is found, and the skin to put on it.</summary>
public sealed class CustomerSpriteData
{
    public string skin = "";
    public AssetLocation? location;
    public string key = "";
}
