namespace Brewtide.Data;

/// <summary>The picture of one layer in a cup, and where it sits.</summary>
public sealed class FillSpriteData
{
    public required string fillSprite;
    public Vector3 fillPosition;
}
