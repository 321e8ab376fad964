namespace Brewtide.Data;

/// <summary>One preview, from the back to the front.</summary>
public sealed class ShopThumbnailData
{
    public required string dataKey;

    /// <summary>Each position shows its one picture from a level on, instead of a picture for each level.</summary>
    public bool useValues;

    /// <summary>It is a whole scene, which covers its frame, and not a thing that stands in it.</summary>
    public bool fillsFrame;

    public List<ShopThumbPosition> positions = [];

    public void AddPosition(ShopThumbPosition position) => positions.Add(position);
}
