namespace Brewtide.Data;

/// <summary>A place in a preview, and the pictures that a saved level chooses among for it.</summary>
public sealed class ShopThumbPosition
{
    public required List<string> assetKeys;
    public required string levelKey;
    public int value;
    public bool useValues;

    /// <summary>Added to the level before it chooses a picture.</summary>
    public int levelAdjustment;

    /// <summary>The level from which the picture shows, in a preview that uses values.</summary>
    public int levelValue;

    public Vector3 position;
    public Vector3 rotation;
    public int layerNumber;

    /// <summary>Unless white, this tints the picture in place of its own colour.</summary>
    public Color colorKey = Color.White;
}
