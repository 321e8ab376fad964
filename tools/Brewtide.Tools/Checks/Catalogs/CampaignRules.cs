using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// Walks a new save through every venue, a day at a time: whatever a day can order must be there to make, and in the
/// end every rule must have fired.
/// </summary>
internal sealed class CampaignRules(CatalogReport report)
{
    private const int DaysInEachVenue = VenueData.BossOrderCount * VenueData.DaysPerBoss;

    private readonly PlayerSaveData save = new();
    private readonly List<Tuned> traits = [.. Tuned.All];

    public static void Check(CatalogReport report) => new CampaignRules(report).Walk();

    private static IEnumerable<string> Stations(OrderAvailabilityData venue) =>
    [
        .. venue.dispenserKeys, .. venue.condimentKeys, .. venue.garnishKeys, .. venue.snackKeys, .. venue.cakeKeys,
        .. venue.gemKeys, .. venue.runeKeys, .. venue.toolKeys,
    ];

    private static string UnlockKeyOf(int fill) =>
        $"{(FillColorNames)fill}_{(int.IsPow2(fill) ? "DISP" : "FILL")}_UNLOCK".ToUpperInvariant();

    private static IEnumerable<int> BaseColoursIn(int fill) =>
        Enum.GetValues<FillColorNames>().Cast<int>().Where(colour => int.IsPow2(colour) && (fill & colour) != 0);

    private bool Has(string key) => key != "" && save.LevelForKey(key) > 0;

    private void Walk()
    {
        foreach (var venue in VenueRules.Playable)
        {
            var stations = Catalogs.Availability.GetAvailableItems(venue.index);
            CheckStations(stations);
            save.SetKeyValue(SaveKeys.VenuesUnlocked, venue.index + 1);
            for (var day = 0; day < DaysInEachVenue; day++)
            {
                save.SetKeyValue(SaveKeys.VenueDays(venue.index), day);
                Catalogs.Unlocks.CheckUnlocks(save);
                CheckDay(venue, stations, day);
            }
        }

        CheckEnd();
    }

    private void CheckStations(OrderAvailabilityData venue)
    {
        var list = Catalogs.Availability;
        Slots(venue.condimentKeys, item => IsAddOn(item, AddOnType.Condiment));
        Slots(venue.garnishKeys, item => IsAddOn(item, AddOnType.Garnish));
        Slots(venue.snackKeys, item => Catalogs.Snacks.SnackDetailForKey(item) is not null);
        Slots(venue.cakeKeys, item => Catalogs.Cakes.CakeDetailForKey(item) is not null);
        Slots(venue.gemKeys, item => Catalogs.Boons.BoonDetailForKey(item) is not null);
        Slots(venue.runeKeys, item => Catalogs.Runes.RuneDetailForKey(item) is not null);
        Slots(venue.toolKeys, item => Catalogs.Tools.ToolDetailForKey(item) is not null);
        Slots(venue.dispenserKeys, item => Catalogs.Dispensers.GetDispenserKeys(item) is not null);

        // A dispenser takes its colour from its slot, not from its key.
        foreach (var (key, slot) in venue.dispenserKeys.Zip(Catalogs.Dispensers.dispensers))
        {
            report.Require(
                key == "" || key == UnlockKeyOf(slot.fillKey), list, $"{venue.venueName} has {key} in the wrong slot");
        }

        static bool IsAddOn(string item, AddOnType type) =>
            Catalogs.AddOns.addOnBlueprint.Any(addOn => addOn.key == item && addOn.type == type);

        void Slots(string[] keys, Func<string, bool> belongs)
        {
            foreach (var key in keys.Where(key => key != ""))
            {
                report.Require(
                    list.GetItemKey(key) is { } item && belongs(item), list, $"{venue.venueName}: {key} is no such item");
            }
        }
    }

    private void CheckDay(VenueData venue, OrderAvailabilityData stations, int day)
    {
        var (unlocks, venues) = (Catalogs.Unlocks, Catalogs.Venues);
        foreach (var trait in traits.Where(trait => Has(trait.UnlockKey ?? "")))
        {
            report.Require(Has(trait.LevelKey), unlocks, $"{trait.UnlockKey} leaves {trait.LevelKey} at level 0");
        }

        foreach (var key in new[] { UnlockKeyOf((int)FillColorNames.Red), UnlockKeyOf((int)FillColorNames.Yellow) })
        {
            report.Require(stations.dispenserKeys.Contains(key), Catalogs.Availability, $"{venue.name} lacks {key}");
        }

        // Colours are mixed one at a time and in any order, so every step on the way must be a mix of its own.
        foreach (var mix in Enum.GetValues<FillColorNames>().Cast<int>().Where(fill => !int.IsPow2(fill) && Has(UnlockKeyOf(fill))))
        {
            foreach (var step in BaseColoursIn(mix).Select(colour => UnlockKeyOf(mix & ~colour)))
            {
                report.Require(Has(step), unlocks, $"{UnlockKeyOf(mix)} comes before {step}");
            }
        }

        if (!stations.snackKeys.Concat(stations.cakeKeys).Any(Has))
        {
            var isBossDay = (day + 1) % VenueData.DaysPerBoss == 0;
            var mostOrders = venue.ordersPerCustomer.ForDay(day)?.chance.GetPreferenceList().Length;
            report.Require(
                !isBossDay || venue.GetBossOrderForDay(day).snacks == 0,
                venues,
                $"{venue.name}'s boss of day {day} wants food too early");
            report.Require(
                !(mostOrders > VenueRules.MostDrinks), venues, $"{venue.name} can order more drinks than a seat holds");
        }

        var hasGoblins = venue.customerChance.Any(race => race is { key: "goblin", chance: > 0 });
        var readsGoblin = stations.toolKeys is ["GOBLIN_SCROLL_UNLOCK" and var scroll, ..] && Has(scroll);
        report.Require(!hasGoblins || readsGoblin, venues, $"{venue.name} has goblins whose orders cannot be read");
    }

    private void CheckEnd()
    {
        var unlocks = Catalogs.Unlocks;
        foreach (var rule in unlocks.unlocks.Where(rule => rule.isUnlockedKey != ""))
        {
            var (flag, (key, level, _)) = (rule.isUnlockedKey, rule.conditionPair);
            report.Require(key != "" && save.LevelForKey(key) >= level, unlocks, $"the rule for {flag} can never fire");
            report.Require(
                rule.unlocks.Any(grant => grant.key == flag), unlocks, $"the rule for {flag} does not set its flag");
        }

        var venues = Catalogs.Availability.orderAvailabilityList;
        foreach (var key in venues.SelectMany(venue => Stations(venue).Concat(venue.othersKeys)).Except([""]))
        {
            report.Require(Has(key), Catalogs.Availability, $"{key} never unlocks");
        }

        foreach (var (key, _) in Catalogs.Availability.itemKeySets)
        {
            report.Require(venues.SelectMany(Stations).Contains(key), Catalogs.Availability, $"no venue has {key}");
        }

        foreach (var colour in Enum.GetValues<FillColorNames>())
        {
            report.Require(Has(UnlockKeyOf((int)colour)), unlocks, $"{colour} never unlocks");
            report.Require(
                Catalogs.Potions.FillForKey((short)colour) != Catalogs.Potions.badFill,
                Catalogs.Potions,
                $"{colour} has no recipe");
        }

        foreach (var shop in LevelRules.Shops)
        {
            foreach (var (key, level) in shop.upgradeItems.SelectMany(item => item.levelRequirements))
            {
                report.Require(
                    save.LevelForKey(key) >= level, shop, $"{key} never reaches the level {level} that is required");
            }
        }
    }
}
