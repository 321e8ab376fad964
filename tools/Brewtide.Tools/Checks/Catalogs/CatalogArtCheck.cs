using System.Collections;
using Brewtide.Data;
using Vexlore.AssetLocation;

namespace Brewtide.Tools;

/// <summary>Every picture, rig and skin that a catalog names is in the bundle that it is said to be in.</summary>
public sealed class CatalogArtCheck : ICheck
{
    /// <summary>The texts of an art record that are not names of pictures.</summary>
    private static readonly string[] Labels =
    [
        nameof(BundleLocation.name), nameof(BundleLocation.assetBundleName),
        nameof(VenueUpgradeGroup.upgradeKey), nameof(AssetKeyPair.key),
    ];

    public void Run(Findings findings)
    {
        var report = new CatalogReport(findings);
        foreach (var catalog in report.ReadAll() ?? [])
        {
            foreach (var (bundle, name) in ArtIn(catalog, bundle: null).Where(art => art.Name != "").Distinct())
            {
                var isThere = bundle is null
                    ? Art.BundleOf(name) is not null
                    : Art.BundleOf(name) == bundle
                        || (Content.Exists($"rigs/{name}.json") && Directory.Exists(Content.PathOf("art/" + bundle)));
                report.Require(isThere, catalog, $"there is no {name} in {bundle ?? "any bundle"}");
            }
        }
    }

    private static IEnumerable<(string? Bundle, string Name)> ArtIn(object? value, string? bundle) => value switch
    {
        string name => bundle is null ? [] : [(bundle, name)],
        IEnumerable list => list.Cast<object>().SelectMany(item => ArtIn(item, bundle)),
        ShopThumbnailAsset asset => [(asset.assetBundleName, asset.assetName)],
        CustomerSkin skin => [(null, skin.skinKey)],
        not (null or Enum) when value.GetType().Assembly == typeof(Catalogs).Assembly =>
            PartsOf(value).SelectMany(part => ArtIn(part, (value as BundleLocation)?.assetBundleName ?? bundle)),
        _ => [],
    };

    private static IEnumerable<object?> PartsOf(object record) =>
    [
        .. record.GetType().GetFields().Where(field => !Labels.Contains(field.Name)).Select(field => field.GetValue(record)),
        .. record.GetType().GetProperties().Where(property => property.CanWrite).Select(property => property.GetValue(record)),
    ];
}
