namespace Brewtide.Data;

/// <summary>The pictures of a drink in an order bubble.</summary>
public sealed class CupThumbnailAssetData : CupDetailAssetData
{
    [AboveZero]
    public float cupThumbHeight;

    public Vector3 assetScale = Vector3.One;

    /// <summary>The lines between the layers.</summary>
    public List<string> divisions = [];

    public string DividerForIndex(int index) => divisions[index];
}
