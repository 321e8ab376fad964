namespace Brewtide.Data;

/// <summary>One decoration, placed in the venue.</summary>
public sealed class VenueUpgradeItem
{
    public required string assetName;
    public Vector3 position;

    /// <summary>In degrees.</summary>
    public Vector3 rotation;

    public Vector3 scale = Vector3.One;

    /// <summary>How far in front of the backdrop it is drawn.</summary>
    public int drawOrder;
}
