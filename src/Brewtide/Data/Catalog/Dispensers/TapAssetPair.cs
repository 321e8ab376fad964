namespace Brewtide.Data;

/// <summary>A tap, shut and open.</summary>
public sealed class TapAssetPair
{
    public required string upSprite;
    public required string downSprite;
}
