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
        if (report.ReadAll() is not { } catalogs)
        {
            return;
        }

        CheckSkins(report);
        foreach (var catalog in catalogs)
        {
            foreach (var (bundle, name) in ArtIn(catalog, bundle: null).Where(art => art.Name != "").Distinct())
            {
                var isThere = Art.BundleOf(name) == bundle || (IsRig(name) && Art.Rig(name)?.Bundle == bundle);
                report.Require(isThere, catalog, $"there is no {name} in {bundle}");
            }
        }
    }

    private static void CheckSkins(CatalogReport report)
    {
        var (customers, guests) = (Catalogs.Customers, Catalogs.Guests);
        foreach (var customer in customers.lists.SelectMany(list => list.customerBlueprintList))
        {
            foreach (var (preset, skin) in customer.skinKeys)
            {
                var rig = RigAt(customers.GetCustomerPreset(preset)?.prefab);
                report.Require(Wears(rig, skin), customers, $"{preset} has no skin {skin}");
                if (customer.customerParticle?.attachToPart is { } bone)
                {
                    report.Require(rig?.HasBone(bone) == true, customers, $"{preset} has no bone {bone}");
                }
            }
        }

        foreach (var guest in guests.shopData)
        {
            var skin = guest.defaultSkin;
            report.Require(Wears(RigAt(guest.skelDataLocation), skin), guests, $"{guest.key} has no skin {skin}");
        }

        static Rig? RigAt(AssetLocation? body) => body is not null && IsRig(body.assetName) ? Art.Rig(body.assetName) : null;

        static bool Wears(Rig? rig, string skin) => rig is not null && Art.SkinsOf(rig).Contains(skin);
    }

    private static bool IsRig(string name) => Content.Exists($"rigs/{name}.json");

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
