namespace Brewtide.Data;

/// <summary>One preview, from the back to the front.</summary>
public sealed class ShopThumbnailData
{
    public required string dataKey;

    /// <summary>Each position shows its one picture from a level on, instead of a picture for each level.</summary>
    public bool useValues;

    public List<ShopThumbPosition> positions = [];

    public void AddPosition(ShopThumbPosition position) => positions.Add(position);
}
