/*
 * Lists the upgradable traits that the catalogs describe, each as a record that joins a save key
 * to its values by level. All runs six iterators, one for each group of catalogs, and puts their
 * results in one sequence. The iterators only read the catalogs and pair things up, so judging the
 * values is left to whoever reads All. Two records may share a level key, since one saved level
 * can drive several values.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// One upgradable trait as its catalog has it: where its level is saved, what unlocks it, its values from level 0,
/// and how many looks it has from level 1, if its looks change.
/// </summary>
internal sealed record Tuned(object Catalog, string LevelKey, string? UnlockKey, UpgradeString Values, int? Looks = null)
{
    /// <summary>Its values count things, so a fraction among them could not be read.</summary>
    public bool IsCount { get; private init; }

    /// <summary>
    /// Each read walks the catalogs again and builds new records, so a caller that needs the list
    /// more than once should keep it.
    /// </summary>
    public static IEnumerable<Tuned> All =>
        [.. Dispensers(), .. AddOns(), .. Food(), .. Magic(), .. Furniture(), .. Venues()];

    private static IEnumerable<Tuned> Dispensers()
    {
        var list = Catalogs.Dispensers;
        // The looks belong to the blueprint and not to a single dispenser, so all dispensers get
        // the same two counts: bodies go with capacity and taps with fill rate.
        var (bodies, taps) = (list.blueprint.dispensers.Length, list.blueprint.taps.Length);
        // Keys and slots are paired by position, so both lists must keep the same order. Zip stops
        // at the end of the shorter one.
        foreach (var (keys, slot) in list.dispenserKeys.Zip(list.dispensers))
        {
            yield return new(list, keys.qualityLevelKey, keys.unlockKey, slot.price);
            yield return new(list, keys.restockLevelKey, keys.unlockKey, slot.restockRate);
            yield return new(list, keys.capacityLevelKey, keys.unlockKey, slot.capacity, bodies) { IsCount = true };
            yield return new(list, keys.fillRateLevelKey, keys.unlockKey, slot.fillRate, taps);
        }
    }

    private static IEnumerable<Tuned> AddOns()
    {
        var list = Catalogs.AddOns;
        foreach (var addOn in list.addOnBlueprint)
        {
            var (unlock, price, restock, capacity) = addOn.keys;
            yield return new(list, price, unlock, addOn.price);
            // Price and patience refill rise together under the one price key, so there are four
            // records for three keys.
            yield return new(list, price, unlock, addOn.patienceRefill);
            yield return new(list, restock, unlock, addOn.restockTime);
            yield return new(list, capacity, unlock, addOn.capacity) { IsCount = true };
        }
    }

    private static IEnumerable<Tuned> Food()
    {
        foreach (var food in Catalogs.Snacks.snackDetails.Concat<FoodDetail>(Catalogs.Cakes.cakeDetails))
        {
            // Joining the two lists loses which catalog an item came from, so its type has to
            // tell.
            object list = food is CakeDetail ? Catalogs.Cakes : Catalogs.Snacks;
            // An item with no key set gets a null unlock key here instead of an exception.
            var unlock = Array.Find(Catalogs.Availability.itemKeySets, set => set.itemKey == food.key)?.unlockKey;
            yield return new(list, food.priceUpgradeKey, unlock, food.price);
            yield return new(list, food.cookingTimeKey, unlock, food.cookingTime);
            yield return new(list, food.countUpgradeKey, unlock, food.cookCount) { IsCount = true };
        }
    }

    private static IEnumerable<Tuned> Magic()
    {
        foreach (var rune in Catalogs.Runes.runeDetails)
        {
            yield return new(Catalogs.Runes, rune.keys.qualityLevelKey, rune.keys.unlockKey, rune.price);
            yield return new(Catalogs.Runes, rune.keys.cooldownLevelKey, rune.keys.unlockKey, rune.restockTime);
        }

        foreach (var tool in Catalogs.Tools.toolDetails)
        {
            var (unlock, effect, duration, cooldown) = tool.toolKeys;
            yield return new(Catalogs.Tools, effect, unlock, tool.effect);
            yield return new(Catalogs.Tools, duration, unlock, tool.duration);
            yield return new(Catalogs.Tools, cooldown, unlock, tool.cooldown);
        }
    }

    private static IEnumerable<Tuned> Furniture()
    {
        var (list, tables) = (Catalogs.Upgrades, Catalogs.Tables);
        // Both tables follow one saved level, so a look counts only if both have it: sequences of
        // 5 and 4 give 4.
        var tableLooks = Math.Min(
            tables.mixingTableAsset.upgradeSequence.Length, tables.smallTableAsset.upgradeSequence.Length);
        yield return new(list, SaveKeys.MixingCupCount, null, list.mixingCupCount) { IsCount = true };
        yield return new(list, SaveKeys.CleaningLevel, null, list.cleaningTime, Catalogs.Basins.assets.Length);
        yield return new(list, SaveKeys.GrillLevel, null, list.cookingTimeReduction, Catalogs.Grills.assets.Length);
        yield return new(list, SaveKeys.TableLevel, null, list.tableTipIncrease, tableLooks);
        yield return new(list, SaveKeys.CounterLevel, null, list.counterPatienceIncrease, Catalogs.Counters.assets.Length);
    }

    private static IEnumerable<Tuned> Venues()
    {
        var list = Catalogs.Upgrades;
        for (var venue = 0; venue < Balance.availableVenues; venue++)
        {
            yield return new(list, SaveKeys.DurationUpgrade(venue), null, Of(list.dayDuration));
            yield return new(list, SaveKeys.PatienceUpgrade(venue), null, Of(list.patienceBonus));
            yield return new(list, SaveKeys.TipUpgrade(venue), null, Of(list.tipBonus));
            yield return new(list, SaveKeys.ArrivalUpgrade(venue), null, Of(list.arrivalRate));

            // A venue beyond the end of the array gets an empty UpgradeString, so its record is
            // still listed and the gap can be noticed. The function reads the loop variable, which
            // is right only because it is called before the loop moves on.
            UpgradeString Of(UpgradeString[] byVenue) => byVenue.ElementAtOrDefault(venue) ?? new();
        }
    }
}
