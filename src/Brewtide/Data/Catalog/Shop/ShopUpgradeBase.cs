namespace Brewtide.Data;

/// <summary>Something that the upgrade shop lists.</summary>
public abstract class ShopUpgradeBase
{
    /// <summary>Where the save keeps its level.</summary>
    public required string key;

    /// <summary>Its name is "ShopItems." and this.</summary>
    public abstract string Title();

    /// <summary>How much of it has been bought, from 0 to 1.</summary>
    public abstract float Progress();
}
