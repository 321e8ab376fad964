/*
 * Gives the rest of the program one typed way in to the JSON catalogs. Each property pairs a path
 * with the entry of ContentKinds.Strict for its type and hands both to Content.Load; nothing is
 * stored here, so sharing one instance rests on that loader. A change to a returned catalog would
 * reach its other readers, which is why a customer's visit is built as a new CustomerData. Some
 * catalogs reach others through this class, as CustomerList does for Voices, but only when a
 * lookup is made, so they need no loading order.
 */
namespace Brewtide.Data;

/// <summary>
/// The game's catalogs. Each is read at its first use and then shared for the whole run, which is how the stations
/// tell the order generator what can be made today.
/// </summary>
public static class Catalogs
{
    public static PotionMasterList Potions => Content.Load("catalogs/potions.json", ContentKinds.Strict.PotionMasterList);

    public static RecipeList RecipeBook => Content.Load("catalogs/recipe-book.json", ContentKinds.Strict.RecipeList);

    public static AddOnList AddOns => Content.Load("catalogs/add-ons.json", ContentKinds.Strict.AddOnList);

    public static BoonList Boons => Content.Load("catalogs/boons.json", ContentKinds.Strict.BoonList);

    public static SnackList Snacks => Content.Load("catalogs/snacks.json", ContentKinds.Strict.SnackList);

    public static CakeList Cakes => Content.Load("catalogs/cakes.json", ContentKinds.Strict.CakeList);

    public static RuneAssets Runes => Content.Load("catalogs/runes.json", ContentKinds.Strict.RuneAssets);

    /// <summary>
    /// Shapes are grouped by size once, after the JSON is read. With three shapes of one size,
    /// RandomCupDetail draws from the first two, so the order in the file matters.
    /// </summary>
    public static CupList Cups => Content.Load("catalogs/cups.json", ContentKinds.Strict.CupList);

    /// <summary>
    /// Art is picked by level counted from 1 and numbers by slot counted from 0: fill rate level 1
    /// takes taps[0], and level 0 would be out of range.
    /// </summary>
    public static DispenserList Dispensers => Content.Load("catalogs/dispensers.json", ContentKinds.Strict.DispenserList);

    public static MixingCupList MixingCups => Content.Load("catalogs/mixing-cups.json", ContentKinds.Strict.MixingCupList);

    /// <summary>
    /// The path says scrolls where the property and type say tools, so search for both names.
    /// </summary>
    public static ToolList Tools => Content.Load("catalogs/scrolls.json", ContentKinds.Strict.ToolList);

    public static CounterAssets Counters => Content.Load("catalogs/counters.json", ContentKinds.Strict.CounterAssets);

    public static GrillAssets Grills => Content.Load("catalogs/grills.json", ContentKinds.Strict.GrillAssets);

    public static StoveAssets Stoves => Content.Load("catalogs/stove.json", ContentKinds.Strict.StoveAssets);

    public static TableAssets Tables => Content.Load("catalogs/tables.json", ContentKinds.Strict.TableAssets);

    public static BasinAssets Basins => Content.Load("catalogs/basins.json", ContentKinds.Strict.BasinAssets);

    public static VenueList Venues => Content.Load("catalogs/venues.json", ContentKinds.Strict.VenueList);

    /// <summary>
    /// General upgrades come from here; the type named VenueUpgradeList belongs to Decorations
    /// below.
    /// </summary>
    public static MiscellaneousList Upgrades => Content.Load("catalogs/upgrades.json", ContentKinds.Strict.MiscellaneousList);

    public static OrderAvailabilityList Availability => Content.Load("catalogs/availability.json", ContentKinds.Strict.OrderAvailabilityList);

    public static EventOrderList EventOrders => Content.Load("catalogs/event-orders.json", ContentKinds.Strict.EventOrderList);

    public static UnlockList Unlocks => Content.Load("catalogs/unlocks.json", ContentKinds.Strict.UnlockList);

    /// <summary>
    /// GroupForKey and CategoryForKey answer from tables built at load, so a group added later is
    /// found only by EditGroupForKey.
    /// </summary>
    public static VenueUpgradeList Decorations => Content.Load("catalogs/decorations.json", ContentKinds.Strict.VenueUpgradeList);

    /// <summary>
    /// Holds several lists searched in order, so where two lists share a race key, the earlier one
    /// wins.
    /// </summary>
    public static CustomerMasterList Customers => Content.Load("catalogs/customers.json", ContentKinds.Strict.CustomerMasterList);

    public static CustomerVoiceList Voices => Content.Load("catalogs/voices.json", ContentKinds.Strict.CustomerVoiceList);

    public static GuestList Guests => Content.Load("catalogs/guests.json", ContentKinds.Strict.GuestList);

    public static GuestPriceTiers GuestPrices => Content.Load("catalogs/guest-prices.json", ContentKinds.Strict.GuestPriceTiers);

    public static GuestRarityDetails GuestRarities => Content.Load("catalogs/guest-rarities.json", ContentKinds.Strict.GuestRarityDetails);

    /// <summary>
    /// Cup pictures ask this catalog for the venue's current event at each add-on lookup, so a
    /// changed event shows at the next lookup without reloading Cups.
    /// </summary>
    public static SeasonalEventList SeasonalEvents => Content.Load("catalogs/seasonal-events.json", ContentKinds.Strict.SeasonalEventList);

    public static EventDropChanceList EventDropChances => Content.Load("catalogs/event-drops.json", ContentKinds.Strict.EventDropChanceList);

    public static ShopItemList ItemShop => Content.Load("catalogs/shop-items.json", ContentKinds.Strict.ShopItemList);

    /// <summary>
    /// Has the same type as ItemShop, so only the path tells them apart and the compiler would not
    /// notice a swap.
    /// </summary>
    public static ShopItemList VenueShop => Content.Load("catalogs/shop-venues.json", ContentKinds.Strict.ShopItemList);

    public static ShopThumbnailList ShopPreviews => Content.Load("catalogs/shop-previews.json", ContentKinds.Strict.ShopThumbnailList);

    public static MarketList Market => Content.Load("catalogs/market.json", ContentKinds.Strict.MarketList);

    public static InAppList InAppStore => Content.Load("catalogs/in-app-store.json", ContentKinds.Strict.InAppList);

    public static BoosterList Boosters => Content.Load("catalogs/boosters.json", ContentKinds.Strict.BoosterList);

    public static CurrencyDisplayList Currencies => Content.Load("catalogs/currencies.json", ContentKinds.Strict.CurrencyDisplayList);

    public static DailyTaskList DailyTasks => Content.Load("catalogs/daily-tasks.json", ContentKinds.Strict.DailyTaskList);

    public static DailyRewardList DailyRewards => Content.Load("catalogs/daily-rewards.json", ContentKinds.Strict.DailyRewardList);

    public static AchievementsList Achievements => Content.Load("catalogs/achievements.json", ContentKinds.Strict.AchievementsList);

    public static LeaderboardsList Leaderboards => Content.Load("catalogs/leaderboards.json", ContentKinds.Strict.LeaderboardsList);

    public static GoogleEventsList GameServiceEvents => Content.Load("catalogs/game-service-events.json", ContentKinds.Strict.GoogleEventsList);

    public static StatsList Statistics => Content.Load("catalogs/statistics.json", ContentKinds.Strict.StatsList);

    public static LanguageList Languages => Content.Load("catalogs/languages.json", ContentKinds.Strict.LanguageList);
}
