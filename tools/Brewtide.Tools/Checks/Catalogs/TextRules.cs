/*
 * Collects the text keys that the catalogs name and notes each one that Strings cannot find. Check
 * calls the local function Texts once for each kind of record, with a function that turns a record
 * into its keys. Those functions add prefixes such as "Stats." where a catalog stores just the end
 * of a key, so they must match the way the texts are named.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Every text that a catalog names has been written.</summary>
internal static class TextRules
{
    public static void Check(CatalogReport report)
    {
        var (book, market, seasons) = (Catalogs.RecipeBook, Catalogs.Market, Catalogs.SeasonalEvents);
        RecipeData[] rows =
            [.. book.titleList, .. book.potionList, .. book.primaryList, .. book.secondaryList, .. book.tertiaryList];
        Texts(book, rows, row => ["Recipes." + row.name]);
        Texts(Catalogs.Venues, Catalogs.Venues.venueList, venue =>
            ["VenueName." + venue.name, venue.key, venue.description, .. venue.venueGoals.Select(goal => goal.description)]);
        Texts(Catalogs.Guests, Catalogs.Guests.shopData, guest => [guest.descriptionKey]);
        Texts(Catalogs.Boosters, Catalogs.Boosters.boosterList, booster =>
            [booster.key, booster.description, booster.venueName]);
        Texts(Catalogs.DailyTasks, Catalogs.DailyTasks.TaskList, task => [task.description]);
        Texts(Catalogs.Statistics, Catalogs.Statistics.statsList, row => ["Stats." + row.label]);
        Texts(Catalogs.Achievements, Catalogs.Achievements.achievementsList, achievement =>
            [$"Achievement.{achievement.localizationKey}.Name", $"Achievement.{achievement.localizationKey}.Description"]);
        Texts(market, market.CoinsList.Concat(market.GemsList).Concat(market.BoosterBundleList), offer =>
            [offer.localizedKey]);
        // A season without a drop names no texts and is passed over.
        Texts(seasons, seasons.seasonalEventList, season =>
            season.seasonalDrop is { } drop ? [drop.eventNameKey, drop.eventDropNameKey] : []);
        foreach (var shop in LevelRules.Shops)
        {
            // The title is needed in each case. The description is left out for special items and
            // for those whose details are empty.
            Texts(shop, shop.upgradeItems, item => item is { specialType: SpecialShopItemType.None, details: not "" }
                ? ["ShopItems." + item.title, "ShopDescription." + item.details]
                : ["ShopItems." + item.title]);
        }

        void Texts<T>(object catalog, IEnumerable<T> records, Func<T, string[]> keysOf)
        {
            // One record can give several keys or none, and SelectMany lines them all up for the
            // same test.
            foreach (var key in records.SelectMany(keysOf))
            {
                report.Require(Strings.Find(key) is not null, catalog, $"there is no text {key}");
            }
        }
    }
}
