/*
 * Plays the unlock rules through on one save that starts empty and carries over from venue to
 * venue. Walk sets the venue and day, lets the rules fire, and then checks that what this day can
 * order can be made with what is unlocked. The save and the set of reached rules build up on the
 * way, so CheckRules and CheckEnd make sense only after the last day. Faults go to the
 * CatalogReport and do not stop the walk.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// Walks a new save through every venue, a day at a time: whatever a day can order must be there to make, and in the
/// end every rule must have fired.
/// </summary>
internal sealed class CampaignRules(CatalogReport report)
{
    public static readonly string[] Visitors = ["GOBLIN_THIEF_UNLOCK", "EVIL_EYE_UNLOCK"];

    private const int DaysInEachVenue = VenueData.BossOrderCount * VenueData.DaysPerBoss;

    /// <summary>The longest wait for something new, while a venue still has something new to bring.</summary>
    private const int LongestLull = 10;

    private readonly PlayerSaveData save = new();
    private readonly List<Tuned> traits = [.. Tuned.All];
    /// <summary>
    /// Rules whose condition has held after some day's unlocks; CheckRules reports the others as
    /// unable to fire.
    /// </summary>
    private readonly HashSet<UnlockCondition> reached = [];

    public static void Check(CatalogReport report) => new CampaignRules(report).Walk();

    /// <summary>
    /// The keys of things that stand in a venue. The othersKeys are left out, and CheckEnd adds
    /// them where it needs them.
    /// </summary>
    private static IEnumerable<string> Stations(OrderAvailabilityData venue) =>
    [
        .. venue.dispenserKeys, .. venue.condimentKeys, .. venue.garnishKeys, .. venue.snackKeys, .. venue.cakeKeys,
        .. venue.gemKeys, .. venue.runeKeys, .. venue.toolKeys,
    ];

    /// <summary>
    /// Blank keys mark empty slots and count as not owned.
    /// </summary>
    private bool Has(string key) => key != "" && save.LevelForKey(key) > 0;

    private void Walk()
    {
        // Venues and station lists are paired by position, so both catalogs must keep the same
        // order.
        foreach (var (venue, stations) in VenueRules.Playable.Zip(Catalogs.Availability.orderAvailabilityList))
        {
            var lastNews = 0;
            CheckStations(stations);
            save.SetKeyValue(SaveKeys.VenuesUnlocked, venue.index + 1);
            for (var day = 0; day < DaysInEachVenue; day++)
            {
                save.SetKeyValue(SaveKeys.VenueDays(venue.index), day);
                // Rules fire before CheckDay, so that what unlocks this morning counts for today's
                // orders.
                if (ApplyRules())
                {
                    // The gap is measured only when something new arrives: news on day 3 and next
                    // on day 14 is a gap of 11 and is reported, while a quiet stretch up to the
                    // venue's last day is not.
                    report.Require(
                        day - lastNews <= LongestLull,
                        Catalogs.Unlocks,
                        $"{venue.name} has nothing new from day {lastNews} to day {day}");
                    lastNews = day;
                }

                CheckDay(venue, stations, day);
            }
        }

        CheckRules();
        CheckEnd();
    }

    private bool ApplyRules()
    {
        var anyFired = Catalogs.Unlocks.CheckUnlocks(save);
        // Conditions are read from the save after the unlocks have run, and on every day, since a
        // rule without a flag matches only while its level is exact.
        reached.UnionWith(Catalogs.Unlocks.unlocks.Where(IsReached));
        return anyFired;

        // For a condition of level 3, a save at level 4 satisfies a rule with a flag but not one
        // without. A rule with a blank key is never reached.
        bool IsReached(UnlockCondition rule) =>
            rule.conditionPair is { key: not "" and var key, level: var level }
            && (rule.isUnlockedKey == "" ? save.LevelForKey(key) == level : save.LevelForKey(key) >= level);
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
                key == "" || key == SaveKeys.FillUnlock((FillColorNames)slot.fillKey),
                list,
                $"{venue.venueName} has {key} in the wrong slot");
        }

        static bool IsAddOn(string item, AddOnType type) =>
            Catalogs.AddOns.addOnBlueprint.Any(addOn => addOn.key == item && addOn.type == type);

        // Venue lists hold unlock keys, so each is first translated to its item key and then
        // looked up in the catalog of its kind. A key without a translation is reported too.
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
        // A trait without an unlock key becomes a blank key here and is skipped.
        foreach (var trait in traits.Where(trait => Has(trait.UnlockKey ?? "")))
        {
            report.Require(Has(trait.LevelKey), unlocks, $"{trait.UnlockKey} leaves {trait.LevelKey} at level 0");
        }

        CheckColours(venue, stations);

        // Until a snack or a cake is unlocked, drinks are all a customer can order, so bosses must
        // not want food and no order may exceed the drinks a seat holds.
        if (!stations.snackKeys.Concat(stations.cakeKeys).Any(Has))
        {
            var isBossDay = VenueData.IsBossDay(day);
            var mostOrders = venue.ordersPerCustomer.ForDay(day)?.chance.GetPreferenceList().Length;
            report.Require(
                !isBossDay || venue.GetBossOrderForDay(day).snacks == 0,
                venues,
                $"{venue.name}'s boss of day {day} wants food too early");
            // The negated comparison lets a day without order chances pass: null > n is false,
            // whereas null <= n would be false as well and report a fault.
            report.Require(
                !(mostOrders > VenueRules.MostDrinks), venues, $"{venue.name} can order more drinks than a seat holds");
        }

        var hasGoblins = venue.customerChance.Any(race => race is { key: "goblin", chance: > 0 });
        // The scroll counts only in the first tool slot.
        var readsGoblin = stations.toolKeys is [VenueRules.GoblinScroll, ..] && Has(VenueRules.GoblinScroll);
        report.Require(!hasGoblins || readsGoblin, venues, $"{venue.name} has goblins whose orders cannot be read");
    }

    private void CheckColours(VenueData venue, OrderAvailabilityData stations)
    {
        foreach (var key in new[] { FillColorNames.Red, FillColorNames.Yellow }.Select(SaveKeys.FillUnlock))
        {
            report.Require(stations.dispenserKeys.Contains(key), Catalogs.Availability, $"{venue.name} lacks {key}");
        }

        // Colours are mixed one at a time and in any order, so every step on the way must be a mix of its own.
        foreach (var mix in ColourRules.All.Except(ColourRules.BaseColours).Where(mix => Has(SaveKeys.FillUnlock(mix))))
        {
            foreach (var colour in ColourRules.BaseColours.Where(colour => mix.HasFlag(colour)))
            {
                // Clearing one base colour gives the mix a step earlier: for red with yellow,
                // clearing red asks for yellow and clearing yellow asks for red. A mix of three
                // asks for its three pairs, which are checked in their turn.
                var step = SaveKeys.FillUnlock(mix & ~colour);
                report.Require(Has(step), Catalogs.Unlocks, $"{SaveKeys.FillUnlock(mix)} comes before {step}");
            }
        }
    }

    private void CheckRules()
    {
        var unlocks = Catalogs.Unlocks;
        // Every key that a rule may grant besides its own flag; a new kind of unlock has to be
        // added here, or its rules are reported.
        HashSet<string> known =
        [
            .. Visitors,
            .. LevelRules.LevelKeys(),
            .. ColourRules.All.Select(SaveKeys.FillUnlock),
            .. Catalogs.Availability.itemKeySets.Select(set => set.unlockKey),
            .. LevelRules.Shops.SelectMany(shop => shop.upgradeItems).Select(item => item.key),
        ];

        report.RequireUnique(unlocks.unlocks.Select(rule => rule.isUnlockedKey).Where(flag => flag != ""), unlocks);
        foreach (var rule in unlocks.unlocks)
        {
            var flag = rule.isUnlockedKey;
            var name = $"the rule for {(flag != "" ? flag : rule.unlocks.FirstOrDefault()?.key)}";
            report.Require(reached.Contains(rule), unlocks, $"{name} can never fire");
            report.Require(
                flag == "" || rule.unlocks.Any(grant => grant.key == flag && grant.level > 0),
                unlocks,
                $"{name} does not set its flag");
            foreach (var key in rule.unlocks.Select(grant => grant.key).Where(key => key != flag))
            {
                report.Require(known.Contains(key), unlocks, $"{name} sets {key}, which nothing reads");
            }
        }

        foreach (var place in Catalogs.ShopPreviews.thumbs.SelectMany(thumb => thumb.positions))
        {
            report.Require(
                known.Contains(place.levelKey), Catalogs.ShopPreviews, $"{place.levelKey} is the level of nothing");
        }
    }

    private void CheckEnd()
    {
        var venues = Catalogs.Availability.orderAvailabilityList;
        // Judged on the save as the walk left it: a key may unlock after its venue has been
        // played, as long as it does so by the end.
        foreach (var key in venues.SelectMany(venue => Stations(venue).Concat(venue.othersKeys)).Except([""]))
        {
            report.Require(Has(key), Catalogs.Availability, $"{key} never unlocks");
        }

        foreach (var (key, _) in Catalogs.Availability.itemKeySets)
        {
            report.Require(venues.SelectMany(Stations).Contains(key), Catalogs.Availability, $"no venue has {key}");
        }

        foreach (var colour in ColourRules.All)
        {
            report.Require(Has(SaveKeys.FillUnlock(colour)), Catalogs.Unlocks, $"{colour} never unlocks");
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
