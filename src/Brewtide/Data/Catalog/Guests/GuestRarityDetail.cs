/*
 * Describes how one rarity's portraits are dressed; only the key and the frame icon must be in the
 * data.
 */
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The stars, backdrop and sparkle of one rarity's portraits.</summary>
public sealed class GuestRarityDetail
{
    public required GuestRarity key;
    public required AssetLocation frameIconLocation;

    [NotBelowZero]
    public int starCount;

    public bool useWallpaper;
    public AssetLocation? wallpaperSprite;
    public Color wallpaperColor;
    public Template? particleFrontPrefab;
    public Template? particleBackPrefab;
    /// <summary>
    /// Starts at one because a Vector3 left out of the data would otherwise be zero and shrink the
    /// particles to nothing.
    /// </summary>
    public Vector3 frontScale = Vector3.One;
    public Vector3 backScale = Vector3.One;
    public Color topColor;
    public Color bottomColor;
}
