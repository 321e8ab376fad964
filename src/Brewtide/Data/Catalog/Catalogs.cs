namespace Brewtide.Data;

/// <summary>
/// The game's catalogs. Each is read at its first use and then shared for the whole run, which is how the stations
/// tell the order generator what can be made today.
/// </summary>
public static class Catalogs
{
    public static PotionMasterList Potions => Content.Load<PotionMasterList>("catalogs/potions.json");

    public static RecipeList RecipeBook => Content.Load<RecipeList>("catalogs/recipe-book.json");

    public static AddOnList AddOns => Content.Load<AddOnList>("catalogs/add-ons.json");

    public static BoonList Boons => Content.Load<BoonList>("catalogs/boons.json");

    public static SnackList Snacks => Content.Load<SnackList>("catalogs/snacks.json");

    public static CakeList Cakes => Content.Load<CakeList>("catalogs/cakes.json");

    public static RuneAssets Runes => Content.Load<RuneAssets>("catalogs/runes.json");

    public static CupList Cups => Content.Load<CupList>("catalogs/cups.json");

    public static DispenserList Dispensers => Content.Load<DispenserList>("catalogs/dispensers.json");

    public static MixingCupList MixingCups => Content.Load<MixingCupList>("catalogs/mixing-cups.json");

    public static ToolList Tools => Content.Load<ToolList>("catalogs/scrolls.json");

    public static CounterAssets Counters => Content.Load<CounterAssets>("catalogs/counters.json");

    public static GrillAssets Grills => Content.Load<GrillAssets>("catalogs/grills.json");

    public static StoveAssets Stoves => Content.Load<StoveAssets>("catalogs/stove.json");

    public static TableAssets Tables => Content.Load<TableAssets>("catalogs/tables.json");

    public static BasinAssets Basins => Content.Load<BasinAssets>("catalogs/basins.json");

    public static VenueList Venues => Content.Load<VenueList>("catalogs/venues.json");

    public static MiscellaneousList Upgrades => Content.Load<MiscellaneousList>("catalogs/upgrades.json");

    public static OrderAvailabilityList Availability => Content.Load<OrderAvailabilityList>("catalogs/availability.json");

    public static EventOrderList EventOrders => Content.Load<EventOrderList>("catalogs/event-orders.json");

    public static UnlockList Unlocks => Content.Load<UnlockList>("catalogs/unlocks.json");

    public static VenueUpgradeList Decorations => Content.Load<VenueUpgradeList>("catalogs/decorations.json");

    public static CustomerMasterList Customers => Content.Load<CustomerMasterList>("catalogs/customers.json");

    public static CustomerVoiceList Voices => Content.Load<CustomerVoiceList>("catalogs/voices.json");

    public static GuestList Guests => Content.Load<GuestList>("catalogs/guests.json");

    public static GuestPriceTiers GuestPrices => Content.Load<GuestPriceTiers>("catalogs/guest-prices.json");

    public static GuestRarityDetails GuestRarities => Content.Load<GuestRarityDetails>("catalogs/guest-rarities.json");

    public static SeasonalEventList SeasonalEvents => Content.Load<SeasonalEventList>("catalogs/seasonal-events.json");

    public static EventDropChanceList EventDropChances => Content.Load<EventDropChanceList>("catalogs/event-drops.json");

    public static ShopItemList ItemShop => Content.Load<ShopItemList>("catalogs/shop-items.json");

    public static ShopItemList VenueShop => Content.Load<ShopItemList>("catalogs/shop-venues.json");

    public static ShopThumbnailList ShopPreviews => Content.Load<ShopThumbnailList>("catalogs/shop-previews.json");

    public static MarketList Market => Content.Load<MarketList>("catalogs/market.json");

    public static InAppList InAppStore => Content.Load<InAppList>("catalogs/in-app-store.json");

    public static BoosterList Boosters => Content.Load<BoosterList>("catalogs/boosters.json");

    public static CurrencyDisplayList Currencies => Content.Load<CurrencyDisplayList>("catalogs/currencies.json");

    public static DailyTaskList DailyTasks => Content.Load<DailyTaskList>("catalogs/daily-tasks.json");

    public static DailyRewardList DailyRewards => Content.Load<DailyRewardList>("catalogs/daily-rewards.json");

    public static AchievementsList Achievements => Content.Load<AchievementsList>("catalogs/achievements.json");

    public static LeaderboardsList Leaderboards => Content.Load<LeaderboardsList>("catalogs/leaderboards.json");

    public static GoogleEventsList GameServiceEvents => Content.Load<GoogleEventsList>("catalogs/game-service-events.json");

    public static StatsList Statistics => Content.Load<StatsList>("catalogs/statistics.json");

    public static LanguageList Languages => Content.Load<LanguageList>("catalogs/languages.json");
}
