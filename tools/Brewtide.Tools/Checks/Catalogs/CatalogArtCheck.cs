/*
 * Checks the catalogs' references to art once all catalogs have been read; if ReadAll gives null,
 * nothing here is checked. Skins and bones need the rig itself opened, so CheckSkins handles them
 * apart from the plain search for each named asset in its bundle.
 */
using Brewtide.Data;
using Vexlore.AssetLocation;

namespace Brewtide.Tools;

/// <summary>Every picture, rig and skin that a catalog names is in the bundle that it is said to be in.</summary>
public sealed class CatalogArtCheck : ICheck
{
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
            foreach (var (bundle, name) in CatalogArt.Named(catalog))
            {
                report.Require(CatalogArt.IsIn(bundle, name), catalog, $"there is no {name} in {bundle}");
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
                // An unknown preset gives a null rig, which then fails the skin and bone checks
                // instead of throwing.
                var rig = RigAt(customers.GetCustomerPreset(preset)?.prefab);
                report.Require(Wears(rig, skin), customers, $"{preset} has no skin {skin}");
                // Only customers whose particle is attached to a part need a bone.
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

        // The name is tested first, so Art.Rig is asked only for names known as rigs.
        static Rig? RigAt(AssetLocation? body) => body is not null && CatalogArt.IsRig(body.assetName) ? Art.Rig(body.assetName) : null;

        static bool Wears(Rig? rig, string skin) => rig is not null && Art.SkinsOf(rig).Contains(skin);
    }
}
