/*
 * Checks what the player is given or can buy: daily rewards, tasks, achievements, seasons and the
 * market. Check handles the first three itself, sends tracked keys through CheckDayResults, and
 * ends with CheckSeasons and CheckMarket. Two kinds of key are kept apart: those of a single day
 * must be in the set from DayResults, while saved statistics must survive being shortened and
 * restored by the report.
 */
using System.Text.RegularExpressions;
using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>What is sold can be told apart, and what is rewarded can be counted.</summary>
internal static partial class RewardRules
{
    private const int CalendarDays = 30;
    private const int FewestTasks = 12;
    private const int FewestAchievements = 30;

    public static void Check(CatalogReport report)
    {
        var (tasks, achievements, counters) = (Catalogs.DailyTasks, Catalogs.Achievements, Catalogs.GameServiceEvents);
        report.Require(
            Catalogs.DailyRewards.dailyRewardList.Length == CalendarDays,
            Catalogs.DailyRewards,
            $"the calendar has {CalendarDays} days");
        report.Require(tasks.GetRandomDailyTask(1) is not null, tasks, "no task suits a new player");
        report.Require(tasks.TaskList.Length >= FewestTasks, tasks, $"there must be {FewestTasks} tasks or more");
        foreach (var task in tasks.TaskList)
        {
            // A task may need as many venues as are available, but not one more.
            report.Require(task.venuesNeeded <= Balance.availableVenues, tasks, $"{task.key} can never be drawn");
        }

        CheckDayResults(report, tasks, tasks.TaskList.Select(task => task.dayDataTracked));
        // Except drops counters with an empty key, which are not tied to a day's result, and
        // repeated keys along with them.
        CheckDayResults(report, counters, counters.googleEventsList.Select(counter => counter.statKeyUsed).Except([""]));

        // Texts are saved beside the statistics, under their full keys.
        foreach (var row in Catalogs.Statistics.statsList.Where(row => row.valueType != "string"))
        {
            report.RequireStatistic(row.key, Catalogs.Statistics);
        }

        report.Require(
            achievements.achievementsList.Length >= FewestAchievements,
            achievements,
            $"there must be {FewestAchievements} achievements or more");
        report.RequireUnique(achievements.achievementsList.Select(achievement => achievement.key), achievements);
        foreach (var statistic in achievements.achievementsList.Select(achievement => achievement.conditionKey))
        {
            report.RequireStatistic(statistic, achievements);
            // Achievements count in whole numbers, so a key ending in _TIME or _SATISFACTION is
            // refused. The same word in the middle of a key does no harm.
            report.Require(!FractionalStatistic().IsMatch(statistic), achievements, $"{statistic} is not a whole number");
        }

        CheckSeasons(report);
        CheckMarket(report);
    }

    private static void CheckDayResults(CatalogReport report, object catalog, IEnumerable<string> keys)
    {
        // The set is built from the catalogs on each call, so it is fetched once before the loop.
        var counted = DayResults.WholeNumbers();
        foreach (var key in keys)
        {
            report.Require(counted.Contains(key), catalog, $"{key} is no whole number of a day");
        }
    }

    private static void CheckSeasons(CatalogReport report)
    {
        var seasons = Catalogs.SeasonalEvents;
        report.RequireUnique(seasons.seasonalEventList.Select(season => season.month), seasons);
        // Each event except None must have exactly one season. A season marked None is reported as
        // unknown.
        report.RequireExactly(
            seasons.seasonalEventList.Select(season => season.lootEvent),
            Enum.GetValues<LootEvent>().Except([LootEvent.None]),
            seasons);
        foreach (var season in seasons.seasonalEventList)
        {
            report.Require(season.month != Month.NotSet, seasons, $"{season.lootEvent} has no month");
            report.Require(
                season.guestKeys.Count is 2 or 3 or 4 or 7, seasons, $"{season.lootEvent} needs 2, 3, 4 or 7 guests");
            // A season without the flag passes whatever its drop holds. With the flag, the drop
            // must exist and its quantity key must be the saved amount of its own currency, or
            // what is collected would be counted elsewhere.
            report.Require(
                !season.hasSeasonalDrop
                    || (season.seasonalDrop is { } drop && drop.dropsQuantityKey == SaveKeys.Quantity(drop.currencyType)),
                seasons,
                $"{season.lootEvent}'s drops do not count into its currency");
        }
    }

    private static void CheckMarket(CatalogReport report)
    {
        var (market, boosters) = (Catalogs.Market, Catalogs.Boosters);
        // Coins, gems and bundles are put in one list, so an id used in two of them is found as a
        // repeat.
        var products = market.CoinsList.Concat(market.GemsList).Concat(market.BoosterBundleList)
            .Select(offer => offer.productID).ToList();
        // Loot packs join for this test alone. They are not in products, so recommending one among
        // the items is a fault.
        report.RequireUnique(
            products.Concat(market.LootPackList.seasonalEventList.Select(season => season.productId)), market);
        report.Require(market.RecBundlesList.Count >= 2, market, "at least two bundles must be recommended");
        report.Require(market.RecItemsList.All(products.Contains), market, "a recommended item is not for sale");
        // A recommended bundle must be among the bundles themselves; the id of a coin or gem offer
        // will not do.
        report.Require(
            market.RecBundlesList.All(id => market.BoosterBundleList.Exists(bundle => bundle.productID == id)),
            market,
            "a recommended bundle is not for sale");

        // The list must match the enum value for value, so both have to change together and in the
        // same order.
        report.Require(
            boosters.boosterList.Select(data => data.booster).SequenceEqual(Enum.GetValues<BoosterEnum>()),
            boosters,
            "every booster must be listed, in order");
        foreach (var booster in boosters.boosterList)
        {
            // The requirement is a position in the venue list, counted from 0, and that venue's
            // key must equal the name given. A position past the end finds no venue instead of
            // throwing, and one at or above the number of available venues fails as well.
            report.Require(
                Catalogs.Venues.venueList.ElementAtOrDefault(booster.venueRequirement)?.key == booster.venueName
                    && booster.venueRequirement < Balance.availableVenues,
                boosters,
                $"{booster.booster} does not unlock in the venue that it names");
        }

        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            report.Require(
                Catalogs.Currencies.DisplayForType(currency) is not null, Catalogs.Currencies, $"{currency} has no icon");
        }
    }

    [GeneratedRegex("_(TIME|SATISFACTION)$")]
    private static partial Regex FractionalStatistic();
}
