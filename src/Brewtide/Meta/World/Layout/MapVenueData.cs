using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>How a venue stands on the map.</summary>
public sealed class MapVenueData
{
    public int venueValue;
    public string unlockKey = "";

    /// <summary>The name by which tutorials know it.</summary>
    public string venueLockKey = "";
    public AssetLocation spriteDetail = new();

    /// <summary>The label's offset from the venue's slot.</summary>
    public Vector3 labelPos;

    /// <summary>How much higher than usual the label is. It grows upwards.</summary>
    public float labelHeight;
}
