using System.Text.RegularExpressions;
using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>What is sold can be told apart, and what is rewarded can be counted.</summary>
internal static partial class RewardRules
{
    private const int CalendarDays = 30;

    public static void Check(CatalogReport report)
    {
        var (tasks, achievements) = (Catalogs.DailyTasks, Catalogs.Achievements);
        report.Require(
            Catalogs.DailyRewards.dailyRewardList.Length == CalendarDays,
            Catalogs.DailyRewards,
            $"the calendar has {CalendarDays} days");
        report.Require(tasks.GetRandomDailyTask(1) is not null, tasks, "no task suits a new player");
        foreach (var task in tasks.TaskList)
        {
            report.Require(
                WholeDayResult().IsMatch(task.dayDataTracked),
                tasks,
                $"{task.dayDataTracked} is no whole number of a day");
        }

        report.RequireUnique(achievements.achievementsList.Select(achievement => achievement.key), achievements);
        foreach (var statistic in achievements.achievementsList.Select(achievement => achievement.conditionKey))
        {
            report.RequireStatistic(statistic, achievements);
            report.Require(!FractionalStatistic().IsMatch(statistic), achievements, $"{statistic} is not a whole number");
        }

        CheckSeasons(report);
        CheckMarket(report);
    }

    private static void CheckSeasons(CatalogReport report)
    {
        var seasons = Catalogs.SeasonalEvents;
        report.RequireUnique(seasons.seasonalEventList.Select(season => season.month), seasons);
        foreach (var season in seasons.seasonalEventList)
        {
            report.Require(
                season.guestKeys.Count is 2 or 3 or 4 or 7, seasons, $"{season.lootEvent} needs 2, 3, 4 or 7 guests");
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
        var products = market.CoinsList.Concat(market.GemsList).Concat(market.BoosterBundleList)
            .Select(offer => offer.productID).ToList();
        report.RequireUnique(products.Concat(market.LootPackList.seasonalEventList.Select(season => season.productId)), market);
        report.Require(market.RecBundlesList.Count >= 2, market, "at least two bundles must be recommended");
        report.Require(market.RecItemsList.All(products.Contains), market, "a recommended item is not for sale");
        report.Require(
            market.RecBundlesList.All(id => market.BoosterBundleList.Exists(bundle => bundle.productID == id)),
            market,
            "a recommended bundle is not for sale");

        report.Require(
            boosters.boosterList.Select(data => data.booster).SequenceEqual(Enum.GetValues<BoosterEnum>()),
            boosters,
            "every booster must be listed, in order");
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            report.Require(
                Catalogs.Currencies.DisplayForType(currency) is not null, Catalogs.Currencies, $"{currency} has no icon");
        }
    }

    [GeneratedRegex(@"^(\w+_(SERVED|SOLD|USED|KICKED|HAPPY)_KEY|(EMBLEMS|SPECIAL_DROPS)_EARNED_KEY|"
        + @"CUSTOMERS_LEFT_TIP_KEY|DAY_COMPLETE_KEY(_VENUE\d)?|TIPS_KEY_INT|TOTAL_EARNINGS|GOODS_SOLD)$")]
    private static partial Regex WholeDayResult();

    [GeneratedRegex("_(TIME|SATISFACTION)$")]
    private static partial Regex FractionalStatistic();
}
