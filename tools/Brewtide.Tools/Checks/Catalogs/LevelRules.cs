/*
 * Compares the levels that the two shops sell with the traits and boons that read them. Check
 * first goes from the traits to the shops, to see that each level has a value and a look, and then
 * from the shops back to the known keys, to see that nothing is sold without use. CheckItem looks
 * at the prices, values and preview of one item, and CheckPreviews at the preview catalog as a
 * whole.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Every level that the shop sells has a price, a value and a look, and everything sold does something.</summary>
internal static class LevelRules
{
    public static ShopItemList[] Shops => [Catalogs.ItemShop, Catalogs.VenueShop];

    /// <summary>The saved levels that something on the floor reads.</summary>
    public static HashSet<string> LevelKeys() =>
    [
        .. Tuned.All.Select(trait => trait.LevelKey),
        .. Catalogs.Boons.boonDetails.Select(boon => boon.key + "_QUANTITY"),
    ];

    public static void Check(CatalogReport report)
    {
        HashSet<string> compared = [SaveKeys.TableLevel, SaveKeys.CounterLevel]; // These two are sold for their looks.
        foreach (var trait in Tuned.All)
        {
            var (catalog, key, _, values, looks) = trait;
            // The item shop is asked before the venue shop. A trait that neither sells is held to
            // a highest level of 1.
            var maxLevel = (Catalogs.ItemShop.ItemForKey(key) ?? Catalogs.VenueShop.ItemForKey(key))?.maxLevel ?? 1;
            // Level 0 has an entry too, hence one more than the highest level. The key is added
            // last, so it counts as compared only once its values have proved readable, and a
            // later trait with the same key skips the test for gains.
            if (report.RequireEntries(values, maxLevel + 1, catalog, key, trait.IsCount) && compared.Add(key))
            {
                report.Require(EveryLevelGains(values, maxLevel), catalog, $"{key} has a level that is no gain");
            }

            report.Require(!(looks < maxLevel), catalog, $"{key} has {looks} looks for {maxLevel} levels");
        }

        var known = LevelKeys();
        foreach (var shop in Shops)
        {
            foreach (var item in shop.upgradeItems)
            {
                var isHeading = shop.GroupForKey(item.key) is { type: ShopUpgradeItemGroup.ShopUpgradeType.Group };
                var isListed = shop.upgradeGroups.Exists(row => row.descriptor == item || row.children.Contains(item));
                report.Require(isHeading || known.Contains(item.key), shop, $"{item.key} is the level of nothing");
                // The first half shields the second, as an item that is no heading may have no
                // group.
                report.Require(
                    !isHeading || shop.GroupForKey(item.key)!.children.Count > 0, shop, $"{item.key} has no children");
                report.Require(isListed, shop, $"{item.key} is in no row");
                CheckItem(report, shop, item);
            }
        }

        CheckPreviews(report);
    }

    /// <summary>From level 1 on, the values only rise or only fall.</summary>
    private static bool EveryLevelGains(UpgradeString values, int maxLevel)
    {
        // With three levels the steps are 1 to 2 and 2 to 3; the step up from level 0 is not
        // judged. Values of 5, 4 and 4 fail, because a step of zero is neither a rise nor a fall.
        // With one level there are no steps, and the test passes.
        var steps = Enumerable.Range(1, Math.Max(0, maxLevel - 1))
            .Select(level => values.GetFloatForLevel(level + 1) - values.GetFloatForLevel(level)).ToList();
        return steps.TrueForAll(step => step > 0) || steps.TrueForAll(step => step < 0);
    }

    private static void CheckItem(CatalogReport report, ShopItemList shop, ShopUpgradeItem item)
    {
        // OfType leaves out a price that is null, so an item may lack coins or gems. Three levels
        // need three prices, one for each purchase, but four values.
        foreach (var prices in new[] { item.prices, item.gems }.OfType<UpgradeString>())
        {
            report.RequireEntries(prices, item.maxLevel, shop, $"{item.key}'s price", whole: true);
        }

        if (item.values is not null && report.RequireEntries(item.values, item.maxLevel + 1, shop, $"{item.key}'s values"))
        {
            report.Require(
                float.IsFinite(item.ValueLevelProgress(item.maxLevel)), shop, $"{item.key}'s values end where they begin");
        }

        report.Require(Catalogs.ShopPreviews.DataForKey(item.previewKey) is not null, shop, $"{item.key} has no preview");
    }

    private static void CheckPreviews(CatalogReport report)
    {
        var previews = Catalogs.ShopPreviews;
        report.RequireUnique(previews.thumbs.Select(thumb => thumb.dataKey), previews);
        report.RequireUnique(previews.assets.Select(asset => asset.assetKey), previews);
        foreach (var key in previews.thumbs.SelectMany(thumb => thumb.positions).SelectMany(position => position.assetKeys))
        {
            // An empty key stands for no asset and is let through.
            report.Require(key == "" || previews.AssetForKey(key) is not null, previews, $"{key} is not among the assets");
        }
    }
}
