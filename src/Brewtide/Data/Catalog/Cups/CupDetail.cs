namespace Brewtide.Data;

/// <summary>One shape of serving cup: where things are dropped on it, how it fills, and its pictures.</summary>
public sealed class CupDetail
{
    public required CupSize cupSize;
    public required string namePrefix;
    public Vector2 dropAreaOffset;
    public Vector2 dropAreaSize;

    /// <summary>Where a mixing cup pours from.</summary>
    public Vector3 dropPoint;

    /// <summary>How far its stream falls.</summary>
    [NotBelowZero]
    public float dropHeight;

    public required List<int> addOnSorting;
    public required CupDetailAssetData assetsLocation;
    public required CupThumbnailAssetData thumbnailData;

    /// <summary>How the surface rises, for each layer.</summary>
    public List<FillFillerData> progressFillTables = [];

    /// <summary>The effect that each rune leaves on the cup, by the rune's index.</summary>
    public List<Template> runeParticles = [];

    public int OrderForIndex(int index) => addOnSorting[index];
}
