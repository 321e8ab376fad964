using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Each venue has all its parts, and its tables have an answer for every day.</summary>
internal static class VenueRules
{
    public const int MostDrinks = 3;
    public const int UpgradeLevels = 5;

    private const int Goals = 5;

    public static IEnumerable<VenueData> Playable => Catalogs.Venues.venueList.Take(Balance.availableVenues);

    public static void Check(CatalogReport report)
    {
        const int Count = Balance.availableVenues;
        var venues = Catalogs.Venues;
        report.Require(venues.venueList.Length >= Count, venues, $"there must be {Count} venues");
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

        foreach (var venue in Playable)
        {
            CheckDayTables(report, venue);
            CheckBoss(report, venue);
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

    private static void CheckDayTables(CatalogReport report, VenueData venue)
    {
        var mostLayers = Catalogs.Availability.GetAvailableItems(venue.index).maxFillOnCup;
        var mostHurry = Catalogs.Upgrades.arrivalRate[venue.index].GetFloatForLevel(UpgradeLevels);

        Table(nameof(venue.ordersPerCustomer), venue.ordersPerCustomer, CanBeDrawn);
        Table(nameof(venue.componentsPerOrder), venue.componentsPerOrder, CanBeDrawn);
        Table(nameof(venue.snackComponentsPerOrder), venue.snackComponentsPerOrder, CanBeDrawn);
        Table(nameof(venue.customersPerArrival), venue.customersPerArrival, CanBeDrawn);
        Table(nameof(venue.totalComponents), venue.totalComponents, entry => entry.max >= Math.Max(entry.min, 1));
        Table(nameof(venue.arrivalRates), venue.arrivalRates, entry => entry.min > mostHurry && entry.max >= entry.min);
        Table(nameof(venue.maxCupLayers), venue.maxCupLayers, entry => entry.value <= mostLayers && HasCupsUpTo(entry.value));

        static bool CanBeDrawn(OrderProgression entry) => entry.chance.GetPreferenceList().Any(weight => weight > 0);

        void Table<T>(string name, T[] table, Func<T, bool> isSound)
            where T : struct, IDayRange
        {
            // A gap can only begin on the first day, or on the day after an entry ends.
            foreach (var day in table.Select(entry => entry.endDay + 1).Append(0).Distinct())
            {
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

    private static void CheckBoss(CatalogReport report, VenueData venue)
    {
        var (potions, layers, essences, addOns, snacks) = venue.bossOrderSet;
        if (new[] { potions, layers, essences, addOns, snacks }.Any(values => values?.Count != VenueData.BossOrderCount))
        {
            report.Require(
                false, Catalogs.Venues, $"{venue.name} needs {VenueData.BossOrderCount} entries in each boss text");
            return;
        }

        for (var visit = 1; visit <= VenueData.BossOrderCount; visit++)
        {
            var order = venue.GetBossOrderForDay((visit * VenueData.DaysPerBoss) - 1);
            report.Require(
                order.potions is >= 1 and <= MostDrinks && HasCupsUpTo(order.layers) && order.maxEssences >= order.layers,
                Catalogs.Venues,
                $"{venue.name}'s boss order {visit} cannot be made");
        }
    }

    private static void CheckUpgrades(CatalogReport report, VenueData venue)
    {
        foreach (var key in SaveKeys.VenueUpgrades(venue.index))
        {
            var levels = Catalogs.VenueShop.ItemForKey(key)?.maxLevel;
            report.Require(levels == UpgradeLevels, Catalogs.VenueShop, $"{key} needs exactly {UpgradeLevels} levels");

            var decorations = Catalogs.Decorations;
            var name = key[..key.IndexOf('_')].ToLowerInvariant() + venue.index;
            var looks = decorations.CategoryForKey(name)?.groups ?? [];
            report.Require(looks.Count == UpgradeLevels, decorations, $"{name} needs a look for each level");
            foreach (var group in looks.SelectMany(look => look.groupNames))
            {
                report.Require(
                    decorations.GroupForKey(group) is not null, decorations, $"{name} shows {group}, which is no group");
            }
        }
    }

    private static bool HasCupsUpTo(int layers) => layers >= 1 && Enumerable.Range(1, layers).All(size =>
        Catalogs.Cups.cupDetails.Exists(cup =>
            (int)cup.cupSize == size && cup.assetsLocation.FillCount == size && cup.progressFillTables.Count == size));
}
