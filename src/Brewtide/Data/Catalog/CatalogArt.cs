using System.Collections;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures and rigs that a catalog names, each with the bundle that it is said to be in.</summary>
public static class CatalogArt
{
    /// <summary>The texts of an art record that are not names of pictures.</summary>
    private static readonly string[] Labels =
    [
        nameof(BundleLocation.name), nameof(BundleLocation.assetBundleName),
        nameof(VenueUpgradeGroup.upgradeKey), nameof(AssetKeyPair.key),
    ];

    public static IEnumerable<(string Bundle, string Name)> Named(object catalog) =>
        ArtIn(catalog, bundle: null).Where(art => art.Name != "").Distinct();

    /// <summary>Whether the picture or rig of this name is in the bundle.</summary>
    public static bool IsIn(string bundle, string name) =>
        Art.BundleOf(name) == bundle || (IsRig(name) && Art.Rig(name)?.Bundle == bundle);

    public static bool IsRig(string name) => Content.Exists($"rigs/{name}.json");

    private static IEnumerable<(string Bundle, string Name)> ArtIn(object? value, string? bundle) => value switch
    {
        string name => bundle is null ? [] : [(bundle, name)],
        IEnumerable list => list.Cast<object>().SelectMany(item => ArtIn(item, bundle)),
        ShopThumbnailAsset asset => [(asset.assetBundleName, asset.assetName)],
        not (null or Enum) when value.GetType().Assembly == typeof(Catalogs).Assembly =>
            PartsOf(value).SelectMany(part => ArtIn(part, (value as BundleLocation)?.assetBundleName ?? bundle)),
        _ => [],
    };

    private static IEnumerable<object?> PartsOf(object record) =>
    [
        .. record.GetType().GetFields().Where(field => !Labels.Contains(field.Name))
            .Select(field => field.GetValue(record)),
        .. record.GetType().GetProperties().Where(property => property.CanWrite)
            .Select(property => property.GetValue(record)),
    ];
}
