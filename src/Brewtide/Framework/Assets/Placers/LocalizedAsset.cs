namespace Brewtide.Framework;

/// <summary>The name of a picture's version in one language.</summary>
public sealed class LocalizedAsset(ImageLocale assetLocale, string assetName)
{
    public ImageLocale assetLocale = assetLocale;
    public string assetName = assetName;
}
