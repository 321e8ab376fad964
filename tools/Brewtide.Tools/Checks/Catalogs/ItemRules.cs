/*
 * Checks add-ons, boons, runes, snacks, cakes, tools, dispensers and cups for fixed keys, gapless
 * indices and enough pictures. Check goes through the smaller items itself and leaves the rest to
 * CheckDispensers and CheckCups. The constants at the top set how many of each there must be, so
 * adding an item means changing them along with the catalog. DayResults makes its counter keys
 * from the same indices and keys.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>The items have the keys and indices that the statistics count them by, and art for every use.</summary>
internal static class ItemRules
{
    private const int DrinkAddOns = 6;
    private const int Boons = 6;
    private const int Runes = 2;
    private const int LargestCup = 3;

    /// <summary>
    /// The position is the index that the add-on must have: 0 to 2 are condiments for drinks, 3 to
    /// 5 garnishes for drinks, 6 the condiment for snacks and 7 the garnish for snacks.
    /// </summary>
    private static readonly (AddOnType, AddOnPlacement)[] AddOnsByIndex =
    [
        .. Enumerable.Repeat((AddOnType.Condiment, AddOnPlacement.Drink), DrinkAddOns / 2),
        .. Enumerable.Repeat((AddOnType.Garnish, AddOnPlacement.Drink), DrinkAddOns / 2),
        (AddOnType.Condiment, AddOnPlacement.Snack),
        (AddOnType.Garnish, AddOnPlacement.Snack),
    ];

    public static void Check(CatalogReport report)
    {
        var (addOns, boons, runes) = (Catalogs.AddOns, Catalogs.Boons, Catalogs.Runes);
        var (snacks, cakes, tools) = (Catalogs.Snacks, Catalogs.Cakes, Catalogs.Tools);
        report.RequireExactly(snacks.snackDetails.Select(snack => snack.key), ["GECKO", "ROOT", "MEAT", "STEAK"], snacks);
        report.RequireExactly(
            cakes.cakeDetails.Select(cake => cake.key), ["CAKE_CIRCLE", "CAKE_TRIANGLE", "CAKE_SQUARE"], cakes);
        report.RequireExactly(
            tools.toolDetails.Select(tool => tool.toolKeys.unlockKey),
            [VenueRules.SunScroll, VenueRules.GoblinScroll],
            tools);
        // Boons are numbered from 1 to 6, but runes from 0 to 1. Both sides are put into the same
        // words, so that a fault reads "index 3 is missing".
        report.RequireExactly(boons.boonDetails.Select(boon => $"index {boon.index}"), Indices(1, Boons), boons);
        report.RequireExactly(runes.runeDetails.Select(rune => $"index {rune.index}"), Indices(0, Runes), runes);
        report.RequireExactly(
            addOns.addOnBlueprint.Select(addOn => $"index {addOn.index}"), Indices(0, AddOnsByIndex.Length), addOns);

        foreach (var addOn in addOns.addOnBlueprint)
        {
            // An index beyond the table gives a default pair instead of an exception, and has
            // already been noted as unknown above.
            report.Require(
                AddOnsByIndex.ElementAtOrDefault(addOn.index) == (addOn.type, addOn.placement),
                addOns,
                $"{addOn.key} has the index of another kind of add-on");
        }

        foreach (var boon in boons.boonDetails)
        {
            // The position in the availability list is the venue's number, counted from 0, so the
            // boon with index 1 must first turn up in the second entry. A boon that is offered
            // nowhere gives -1 and fails.
            var first = Array.FindIndex(
                Catalogs.Availability.orderAvailabilityList, venue => venue.gemKeys.Contains(boon.unlockKey));
            report.Require(
                first == boon.index, Catalogs.Availability, $"{boon.key} must first be offered in venue {boon.index}");
        }

        foreach (var rune in runes.runeDetails)
        {
            report.Require(
                rune.runeSprites.AssetNameForKey(RuneAssets.DraggedPicture) is not null,
                runes,
                $"{rune.key} has no picture to drag");
        }

        foreach (var snack in snacks.snackDetails)
        {
            // The smaller of the two counts decides, as both the bundle and the thumbnail need a
            // picture for all eight add-ons.
            var pictures = Math.Min(snack.bundle.addOnSprites.Count, snack.thumbnailLocation.addOnSprites.Count);
            report.Require(pictures >= AddOnsByIndex.Length, snacks, $"{snack.key} lacks the picture of an add-on");
        }

        CheckDispensers(report);
        CheckCups(report);
    }

    private static IEnumerable<string> Indices(int first, int count) =>
        Enumerable.Range(first, count).Select(index => $"index {index}");

    private static void CheckDispensers(CatalogReport report)
    {
        var (list, colours) = (Catalogs.Dispensers, ColourRules.BaseColours);
        // SequenceEqual compares order as well as content, so the right dispensers in the wrong
        // order fail. The colours ascend by value, and the unlock keys must follow them.
        report.Require(
            list.dispensers.Select(slot => (FillColorNames)slot.fillKey).SequenceEqual(colours)
                && list.dispenserKeys.Select(keys => keys.unlockKey).SequenceEqual(colours.Select(SaveKeys.FillUnlock)),
            list,
            "each base colour needs its dispenser and its keys, in order");
        report.Require(
            list.blueprint.taps.All(taps => taps.pairs.Length >= colours.Length), list, "each dispenser needs its taps");
    }

    private static void CheckCups(CatalogReport report)
    {
        var cups = Catalogs.Cups;
        // Sizes 1, 2 and 3 each need a cup, and several cups may share a size. The front sprite is
        // what has to differ from cup to cup.
        for (var size = 1; size <= LargestCup; size++)
        {
            report.Require(cups.cupDetails.Exists(cup => (int)cup.cupSize == size), cups, $"size {size} has no shape");
        }

        report.RequireUnique(cups.cupDetails.Select(cup => cup.assetsLocation.frontSprite), cups);
        foreach (var cup in cups.cupDetails)
        {
            // The size doubles as the number of layers. A cup of size 3 needs three fill tables
            // and three fill tops, but just two divisions, as these lie between layers.
            var layers = (int)cup.cupSize;
            CupDetailAssetData[] looks = [cup.assetsLocation, cup.thumbnailData];
            report.Require(
                cup.progressFillTables.Count == layers && cup.assetsLocation.fillTops.Count == layers
                    && cup.thumbnailData.divisions.Count >= layers - 1 && looks.All(look => look.FillCount == layers),
                cups,
                $"{cup.namePrefix} cannot show {layers} layers");
            // Six are enough here, because the last two of the eight add-ons go on snacks.
            report.Require(
                cup.addOnSorting.Count >= DrinkAddOns && looks.All(HasEveryAddOn),
                cups,
                $"{cup.namePrefix} cannot show every add-on");
            report.Require(
                cup.runeParticles.Count >= Runes && looks.All(look => look.runeSprites.Count >= Runes),
                cups,
                $"{cup.namePrefix} cannot show every rune");
        }

        // Each seasonal set must be as complete as the usual one, but a look without seasonal sets
        // passes.
        static bool HasEveryAddOn(CupDetailAssetData look) =>
            look.addOnSprites.Count >= DrinkAddOns
            && look.seasonalAddOnSprites.TrueForAll(season => season.addOnSprites.Count >= DrinkAddOns);
    }
}
