/*
 * Checks that the playable venues agree with the other catalogs that describe them. Check first
 * compares the lengths and order of the lists, then goes through the venues one by one and hands
 * each to the helpers for specialities, day tables, boss orders and upgrades. Venues and their
 * lists are matched by position, which is why the order is looked at first. Broken rules go to the
 * shared report and the run continues, so one pass can list many of them.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Each venue has all its parts, and its tables have an answer for every day.</summary>
internal static class VenueRules
{
    /// <summary>
    /// The most potions that a boss order may ask for; the least is 1.
    /// </summary>
    public const int MostDrinks = 3;
    /// <summary>
    /// The highest level of a venue upgrade. Values start at level 0, so a full row of them has one
    /// entry more, 6 in all.
    /// </summary>
    public const int UpgradeLevels = 5;
    public const string SunScroll = "SUN_SCROLL_UNLOCK";
    public const string GoblinScroll = "GOBLIN_SCROLL_UNLOCK";

    private const int Goals = 5;
    /// <summary>
    /// Bounds the essences of a boss order: an order of 2 layers may have at most 6.
    /// </summary>
    private const int MostColoursInALayer = 3;

    // Where the statistics and the goals expect things to be.
    private const int SunScrollVenue = 4;
    private const int GoblinVenue = 5;
    private const int CakeVenue = 6;

    /// <summary>
    /// Take yields fewer venues when the list is short and does not throw, so a missing venue has
    /// to be caught by the length rule in Check.
    /// </summary>
    public static IEnumerable<VenueData> Playable => Catalogs.Venues.venueList.Take(Balance.availableVenues);

    public static void Check(CatalogReport report)
    {
        const int Count = Balance.availableVenues;
        var venues = Catalogs.Venues;
        // The venue list may be longer than the number of playable venues, while the lists below
        // must match that number exactly.
        report.Require(venues.venueList.Length >= Count, venues, $"there must be {Count} venues");
        // Other tables are looked up by a venue's own index, so it must equal the venue's position
        // or they would answer for another venue.
        report.Require(
            venues.venueList.Index().All(venue => venue.Item.index == venue.Index), venues, "an index is out of place");
        report.Require(
            Catalogs.Availability.orderAvailabilityList.Length == Count,
            Catalogs.Availability,
            "each venue needs a list");
        report.Require(
            Catalogs.EventOrders.drinkOrderList.Length == Count, Catalogs.EventOrders, "each venue needs a list");
        report.Require(
            Catalogs.Leaderboards.leaderboardsList.Length == Count, Catalogs.Leaderboards, "each venue needs a board");

        // Zip stops at the shorter list, so a wrong length that was reported above does not end
        // the run here.
        foreach (var (venue, stations) in Playable.Zip(Catalogs.Availability.orderAvailabilityList))
        {
            CheckSpecialities(report, venue, stations);
            CheckDayTables(report, venue, stations.maxFillOnCup);
            CheckBoss(report, venue, stations.maxFillOnCup);
            CheckUpgrades(report, venue);

            report.Require(venue.venueGoals.Length == Goals, venues, $"{venue.name} needs {Goals} goals");
            report.RequireUnique(venue.venueGoals.Select(goal => goal.key), venues);
            foreach (var goal in venue.venueGoals)
            {
                report.RequireStatistic(goal.key, venues);
                report.RequireStatistic(goal.conditionKey, venues);
            }

            foreach (var races in new[] { venue.customerChance, venue.specialCustomerChance })
            {
                // An empty list and one whose chances are all 0 fail alike, for neither has anyone
                // to draw.
                report.Require(
                    races.Any(race => race.chance > 0), venues, $"a list of {venue.name}'s customers has nobody");
                foreach (var (race, _) in races)
                {
                    report.Require(
                        Catalogs.Customers.GetCustomerList(race) is not null, venues, $"{race} is not a customer");
                }
            }
        }
    }

    private static void CheckSpecialities(CatalogReport report, VenueData venue, OrderAvailabilityData stations)
    {
        Needs(stations.venueName == venue.name, "its list in its own place");
        // Reads as "if this is the venue, then": other venues pass at once. The list pattern wants
        // the scroll as the very first tool key, not just somewhere in the list. The goblin rule
        // below works the same way.
        Needs(venue.index != SunScrollVenue || stations.toolKeys is [SunScroll, ..], "the sun scroll");
        Needs(venue.index != GoblinVenue || stations.toolKeys is [GoblinScroll, ..], "the goblin scroll");
        Needs(venue.index != GoblinVenue || CampaignRules.Visitors.All(stations.othersKeys.Contains), "both visitors");
        // The cake venue must have at least one cake and no snacks. The others must only be
        // without cakes, so an empty snack list passes there.
        Needs(venue.index == CakeVenue ? stations is { cakeKeys: not [], snackKeys: [] } : stations.cakeKeys is [],
            venue.index == CakeVenue ? "cakes in place of snacks" : "snacks in place of cakes");

        void Needs(bool has, string what) => report.Require(has, Catalogs.Availability, $"{venue.name} needs {what}");
    }

    private static void CheckDayTables(CatalogReport report, VenueData venue, int mostLayers)
    {
        var (upgrades, key) = (Catalogs.Upgrades, SaveKeys.ArrivalUpgrade(venue.index));
        var hurry = upgrades.arrivalRate.ElementAtOrDefault(venue.index);
        // Six entries cover levels 0 to 5, and the last is the strongest hurry that a player can
        // buy. If the row is not usable, that is reported and 0 stands in, so the arrival table is
        // still checked against something. Reading the row after the test relies on RequireEntries
        // returning false for null.
        var mostHurry = report.RequireEntries(hurry, UpgradeLevels + 1, upgrades, key)
            ? hurry!.GetFloatForLevel(UpgradeLevels)
            : 0;

        Table(nameof(venue.ordersPerCustomer), venue.ordersPerCustomer, CanBeDrawn);
        Table(nameof(venue.componentsPerOrder), venue.componentsPerOrder, CanBeDrawn);
        Table(nameof(venue.snackComponentsPerOrder), venue.snackComponentsPerOrder, CanBeDrawn);
        Table(nameof(venue.customersPerArrival), venue.customersPerArrival, CanBeDrawn);
        // The maximum must reach the minimum and also be at least 1: 0 to 0 fails, 0 to 1 passes,
        // and 4 to 3 fails.
        Table(nameof(venue.totalComponents), venue.totalComponents, entry => entry.max >= Math.Max(entry.min, 1));
        // The shortest rate must stay strictly above the full hurry: with a hurry of 3, a minimum
        // of 3 fails and 3.5 passes.
        Table(nameof(venue.arrivalRates), venue.arrivalRates, entry => entry.min > mostHurry && entry.max >= entry.min);
        Table(nameof(venue.maxCupLayers), venue.maxCupLayers, entry => CanBeServed(entry.value, mostLayers));

        static bool CanBeDrawn(OrderProgression entry) => entry.chance.GetPreferenceList().Any(weight => weight > 0);

        void Table<T>(string name, T[] table, Func<T, bool> isSound)
            where T : struct, IDayRange
        {
            // A gap can only begin on the first day, or on the day after an entry ends.
            foreach (var day in table.Select(entry => entry.endDay + 1).Append(0).Distinct())
            {
                // Entries that end on days 4 and 9 lead to days 5, 10 and 0 being tried, so the
                // days after the last entry need an answer too. An empty table is still tried for
                // day 0 and fails there.
                report.Require(
                    table.ForDay(day) is not null, Catalogs.Venues, $"{venue.name}'s {name} has no entry for day {day}");
            }

            foreach (var entry in table)
            {
                report.Require(
                    isSound(entry), Catalogs.Venues, $"{venue.name}'s {name} from day {entry.startDay} cannot be played");
            }
        }
    }

    private static void CheckBoss(CatalogReport report, VenueData venue, int mostLayers)
    {
        var (potions, layers, essences, addOns, snacks) = venue.bossOrderSet;
        UpgradeString[] texts = [potions, layers, essences, addOns, snacks];
        // The orders below are put together from all five texts, so none is read unless every text
        // has its entries. All stops at the first text that fails, so the ones after it are not
        // looked at in that run.
        if (!texts.All(text => report.RequireEntries(
            text, VenueData.BossOrderCount, Catalogs.Venues, $"a boss text of {venue.name}", whole: true)))
        {
            return;
        }

        for (var visit = 1; visit <= VenueData.BossOrderCount; visit++)
        {
            // Visits count from 1 and days from 0, so a visit falls on the last day of its
            // stretch. If DaysPerBoss were 5, visits 1 and 2 would be days 4 and 9.
            var order = venue.GetBossOrderForDay((visit * VenueData.DaysPerBoss) - 1);
            // Each layer needs at least one essence and can hold three, so an order of 2 layers
            // may have from 2 to 6.
            report.Require(
                order.potions is >= 1 and <= MostDrinks && CanBeServed(order.layers, mostLayers)
                    && order.maxEssences >= order.layers && order.maxEssences <= order.layers * MostColoursInALayer,
                Catalogs.Venues,
                $"{venue.name}'s boss order {visit} cannot be made");
        }
    }

    private static void CheckUpgrades(CatalogReport report, VenueData venue)
    {
        foreach (var key in SaveKeys.VenueUpgrades(venue.index))
        {
            // An item that the shop lacks gives null, which is not equal to 5, so it is reported
            // by the same rule as a wrong level count.
            var levels = Catalogs.VenueShop.ItemForKey(key)?.maxLevel;
            report.Require(levels == UpgradeLevels, Catalogs.VenueShop, $"{key} needs exactly {UpgradeLevels} levels");

            var decorations = Catalogs.Decorations;
            // The decoration category is named after the part of the key before its first
            // underscore, in lower case, plus the venue's index: a key that begins with TIP_ gives
            // "tip2" for venue 2. A key without an underscore would throw here.
            var name = key[..key.IndexOf('_')].ToLowerInvariant() + venue.index;
            // A missing category becomes an empty list, so it fails the count below and leaves no
            // groups to look up.
            var looks = decorations.CategoryForKey(name)?.groups ?? [];
            report.Require(looks.Count == UpgradeLevels, decorations, $"{name} needs a look for each level");
            foreach (var group in looks.SelectMany(look => look.groupNames))
            {
                report.Require(
                    decorations.GroupForKey(group) is not null, decorations, $"{name} shows {group}, which is no group");
            }
        }
    }

    /// <summary>
    /// Being within the station's limit is not enough: there must also be a cup whose size, as a
    /// number, is exactly the number of layers.
    /// </summary>
    private static bool CanBeServed(int layers, int mostLayers) =>
        layers >= 1 && layers <= mostLayers && Catalogs.Cups.cupDetails.Exists(cup => (int)cup.cupSize == layers);
}
