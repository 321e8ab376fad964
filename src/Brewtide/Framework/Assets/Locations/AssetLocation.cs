/*
 * Turns the one-string form of an asset's address into a bundle name and an asset name and back,
 * for JSON through the nested converter.
 */
using System.Text.Json.Serialization;

namespace Vexlore.AssetLocation;

/// <summary>Names one asset and the bundle that holds it. Content writes it as "bundle/name".</summary>
[JsonConverter(typeof(Converter))]
public class AssetLocation : BundleLocation
{
    public string assetName = "";

    public AssetLocation()
    {
    }

    public AssetLocation(string assetBundleName, string assetName) : base(assetBundleName) =>
        this.assetName = assetName;

    public override string ToString() => $"{assetBundleName}/{assetName}";

    /// <summary>
    /// Splits at the last slash, so "a/b/c" gives bundle "a/b" and name "c"; text without a slash
    /// throws.
    /// </summary>
    private static AssetLocation Parse(string path) => path.LastIndexOf('/') is >= 0 and var slash
        ? new AssetLocation(path[..slash], path[(slash + 1)..])
        : throw new FormatException($"\"{path}\" is not a bundle and a name.");

    public sealed class Converter() : TextConverter<AssetLocation>(Parse, location => location.ToString());
}
