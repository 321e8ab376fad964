/*
 * Gives stations and customers one place to look things up, so that they need not know which
 * catalog holds the answer. Most methods pass the call straight to one of the lists, which are
 * taken from Catalogs when the manager is created. The SetAvailable methods hand on what can be
 * made, and the manager itself stores nothing of that choice. Orders come from one OrderGenerator,
 * scroll effects from the scene's ToolManager, and the chance of an event order also depends on a
 * count in dayData.
 */
using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Day;

// The one counter at which stations and customers ask for catalog entries and tuning, and say what can be made today.
public sealed partial class GameManager
{
    public PotionMasterList recipeList = Catalogs.Potions;
    public AddOnList addOnList = Catalogs.AddOns;
    public RuneAssets runeList = Catalogs.Runes;
    /// <summary>
    /// Filled from the same place as runeList, but SetAvailableRunes goes through runeList alone,
    /// so assigning a new list to one field leaves the other as it was.
    /// </summary>
    public RuneAssets runeAssets = Catalogs.Runes;
    public CustomerMasterList masterList = Catalogs.Customers;
    public SnackList snackList = Catalogs.Snacks;
    public CakeList cakeList = Catalogs.Cakes;
    public BoonList boonList = Catalogs.Boons;
    public MiscellaneousList miscList = Catalogs.Upgrades;
    public VenueList venueList = Catalogs.Venues;
    public CupList cupList = Catalogs.Cups;
    public ToolList toolList = Catalogs.Tools;
    public DispenserList dispenserList = Catalogs.Dispensers;
    public OrderAvailabilityList availabilityList = Catalogs.Availability;
    public AchievementsList achievementsList = Catalogs.Achievements;
    public LeaderboardsList leaderboardsList = Catalogs.Leaderboards;
    public GoogleEventsList googleEventsList = Catalogs.GameServiceEvents;
    public UnlockList unlocks = Catalogs.Unlocks;
    public DailyTaskList dailyTaskList = Catalogs.DailyTasks;
    public EventDropChanceList eventDropChanceList = Catalogs.EventDropChances;
    /// <summary>
    /// When it has no active event, GetSpecialOrderChance goes by the Regular rarity instead.
    /// </summary>
    public SeasonalEventList _seasonalEventList = Catalogs.SeasonalEvents;

    private readonly OrderGenerator orders = new();

    /// <summary>
    /// Searches the scene on first use and keeps what it finds. While there is no ToolManager the
    /// search is repeated at each read, and the scroll effects come out as 0 and false.
    /// </summary>
    private ToolManager? Scroll => field ??= Scene.Find<ToolManager>();

    /// <summary>The share of their patience that customers are spared while the sun scroll works.</summary>
    public float GetSunScrollEffect() => Scroll?.GetSunScrollEffect() ?? 0;

    public bool GetGoblinScrollEffect() => Scroll?.GetGoblinScrollEffect() ?? false;

    /// <summary>
    /// Searches the scene at every call, unlike Scroll, and gives null if there is no goblin
    /// manager. A caller that needs it every frame should hold on to the result.
    /// </summary>
    public GoblinManager? GetGoblinManager() => Scene.Find<GoblinManager>();

    public void SetAvailableFills(List<short> values) => recipeList.SetAvailableFills(values);

    public void SetAvailableAddOns(List<string> keys) => addOnList.SetAvailableAddOns(keys);

    public void SetAvailableBoons(List<string> keys) => boonList.SetAvailableBoon(keys);

    public void SetAvailableRunes(List<string> keys) => runeList.SetAvailableRunes(keys);

    public void SetAvailableSnacks(List<string> keys) => snackList.SetAvailableSnacks(keys);

    public void SetAvailableCakes(List<string> keys) => cakeList.SetAvailableCakes(keys);

    public List<short> GetAvailableFills() => recipeList.GetAvailableFills();

    public List<OrderData> GenerateOrderList(PreferenceString drinkPref) => orders.GenerateOrderList(drinkPref);

    public List<OrderData> GenerateSpecialOrderList(PreferenceString drinkPref) => orders.GenerateSpecialOrderList(drinkPref);

    public OrderData? OrdersFromPresetString(string presetString) => OrderPreset.Parse(presetString);

    /// <summary>The catalog's own object: copy it before changing it.</summary>
    public Fill FillForKey(short value) => recipeList.FillForKey(value);

    public List<Texture> ColorTexturesForKey(short value) => recipeList.TexturesForFillValue(value);

    public ServingCup RandomCup(CupSize size) => cupList.RandomCup(size);

    public AddOnDetail AddOnDetailForKey(string key) => addOnList.AddOnDetailForKey(key);

    public AddOnDetail AddOnDetailForKey(string key, AddOnLevels levels) => addOnList.AddOnDetailForKey(key, levels);

    /// <summary>
    /// May be null, as may the snack, cake, tool and customer lookups, so callers have to deal with
    /// a missing key. The fill and add-on lookups declare that they return a value.
    /// </summary>
    public BoonDetail? BoonDetailForKey(string key) => boonList.BoonDetailForKey(key);

    public SnackDetail? SnackDetailForKey(string key) => snackList.SnackDetailForKey(key);

    public CakeDetail? CakeDetailForKey(string key) => cakeList.CakeDetailForKey(key);

    public ToolDetail? ToolDetailForKey(string key) => toolList.ToolDetailForKey(key);

    /// <summary>
    /// Customer.SetData turns a null from here into a KeyNotFoundException before it loads a body.
    /// </summary>
    public CustomerData? GetCustomerData(CustomerKey key) => masterList.CustomerDataWithKey(key);

    public VenueData GetVenueForIndex(int index) => venueList.GetVenueForIndex(index);

    public VenueData[] GetVenueList() => venueList.GetVenueList();

    public string GetRandomCustomerForCurrentVenue(bool special) =>
        venueList.GetRandomCustomerForVenue(Save.GetCurrentVenue(), special);

    public int GetAddOnZOrder(string key) => cupList.GetAddOnZOrder(key);

    /// <summary>
    /// Asks the order generator's own flag, so that stations and generated orders go by one rule.
    /// </summary>
    public bool ShouldReplaceSnacksWithCakes() => OrderGenerator.IsCakeVenue;

    public int GetBonusPerEmblem() => venueList.GetCurrentVenue().emblemBonus;

    /// <summary>
    /// The lookups by level leave it to the caller to know the level, as Customer does by reading
    /// the table and counter levels when seated. Those with Current in their name take no level.
    /// </summary>
    public int GetMixingCupCountForLevel(int level) => miscList.GetMixingCupsForLevel(level);

    public float GetCleaningTimeForLevel(int level) => miscList.GetCleaningTimeForLevel(level);

    public float GetTableTipIncreaseForLevel(int level) => miscList.GetTableTipIncreaseForLevel(level);

    public float GetCounterPatienceIncreaseForLevel(int level) => miscList.GetCounterPatienceIncreaseForLevel(level);

    public float GetGrillCookReduction(int level) => miscList.GetCookingTimeReductionForLevel(level);

    public float GetBaseDayDuration() => miscList.GetBaseDayDuration();

    /// <summary>
    /// InitializeGame copies this into maxTime when play starts, so a later change does not reach a
    /// day that is already running. It must be above zero, because the clock multiplies by its
    /// reciprocal: 120 seconds give 1/120.
    /// </summary>
    public float GetCurrentDayDuration() => miscList.GetCurrentDayDuration();

    /// <summary>
    /// In seconds: Customer.SetData adds it to the maximum patience, on top of the calming patch.
    /// </summary>
    public float GetCurrentPatienceBonus() => miscList.GetCurrentPatienceBonus();

    public float GetCurrentTipBonus() => miscList.GetCurrentTipBonus();

    /// <summary>A fresh draw of the seconds until the next arrival.</summary>
    public float GetArrivalRate() => venueList.GetArrivalRate() - miscList.GetCurrentArrivalRateReduction();

    /// <summary>
    /// The venue's own figure, without the reduction that GetArrivalRate takes off: there, a draw
    /// of 8 with a reduction of 2 gives 6.
    /// </summary>
    public float GetAverageArrivalRate() => venueList.GetAverageArrivalRate();

    public int GetCustomersPerArrival() => venueList.GetCustomersPerArrival();

    /// <summary>
    /// Null means that no seasonal drop is active, and IsSeasonalDropsActive rests on just that.
    /// </summary>
    public SeasonalDropData? GetActiveEventDrop() => _seasonalEventList.GetActiveSeasonalDrop();

    public bool IsSeasonalDropsActive() => GetActiveEventDrop() is not null;

    public LootEvent GetActiveLootEvent() => _seasonalEventList.GetActiveLootEvent();

    /// <summary>
    /// Asks the type and not the _seasonalEventList field, so assigning another list there does not
    /// change the answer. A boss's payment uses it to decide whether a drop comes along.
    /// </summary>
    public bool IsSpecialDropFoundInVenue() => SeasonalEventList.IsSpecialDropFoundInVenue();

    /// <summary>How likely a customer of this rarity is to place an event order, given those placed today.</summary>
    public float GetSpecialOrderChance(GuestRarity rarity) => eventDropChanceList.GetEventDropChance(
        dayData.IntForKey(DayKeys.EventOrders),
        rarity,
        _seasonalEventList.GetActiveSeasonalEvent()?.guestRarity ?? GuestRarity.Regular);
}
