/*
 * Loads promotion items and sets from title data and works out which are on offer at the server's
 * time. A fetch goes through the base class, which calls Ingest when it has new text and then
 * delivers the time. On delivery the open sets are picked first and their items second, because
 * picking a set also writes the cycle bounds that the item step hands to the host. Purchase counts
 * and the place in the rotation come from Delegate, not from this class.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>Tells which promotion sets are open now, by the backend's clock, and which of their items to show.</summary>
public sealed class PlayFabPromoManager : TitleDataManager<PlayFabPromoManager>
{
    /// <summary>
    /// In seconds. It limits the age of both the records in memory and the cache file.
    /// </summary>
    public double cacheDuration = OneDay;
    public List<PlayFabPromoItem> availablePromoItems = [];
    public Dictionary<string, PlayFabPromoItem> availablePromoItemsDict = [];
    public List<PlayFabPromoItemSet> availablePromoSets = [];
    public List<PlayFabPromoItemSet> activePromos = [];

    public PlayFabPromoManager()
        : base(new("Promo Manager", "promo", "promo items", "configuration", "Error parsing promo data.")) =>
        (titleDataKey, cacheDirectory, configFileName) = ("Promos", "Promos", "promos_config.dat");

    /// <summary>
    /// While this is null no set counts as sold out, and no items are chosen for the open sets.
    /// </summary>
    public IPlayFabPromoDelegate? Delegate { get; set; }

    protected override double FreshSeconds => cacheDuration;

    protected override bool HasRecords => availablePromoSets.Count > 0;

    public static int GetIntValueOfDay(DayOfWeek dayOfWeek) => PromoSchedule.NumberOf(dayOfWeek);

    public static int GetIntValueOfDay(string abbreviatedDay) => PromoSchedule.NumberOf(abbreviatedDay);

    public static bool MeetsMinimumVersionRequirement(JsonObject data) => data.MeetsMinimumVersion(strict: false);

    /// <summary>
    /// The result callback can run twice in one fetch, first for the cache file and then for the
    /// backend's answer. The second run brings new set objects, so do not hold on to those of the
    /// first.
    /// </summary>
    public void FetchPromoItems(
        Action<PlayFabPromoManager, DateTime, List<PlayFabPromoItemSet>>? resultCallback,
        Action<PlayFabPromoManager, string>? errorCallback) =>
        FetchByServerTime(
            now =>
            {
                RefreshActivePromoSets(now);
                activePromos.ForEach(RefreshActivePromoItems);
                // The list is a copy, but the sets in it are the manager's own objects.
                resultCallback?.Invoke(this, now, [.. activePromos]);
            },
            message => errorCallback?.Invoke(this, message));

    public void IngestPromoData(string jsonData)
    {
        Print("Ingesting promo data");
        (availablePromoItems, availablePromoItemsDict, availablePromoSets) = ([], [], []);
        var data = ConfigReading.Parse(jsonData);
        availablePromoItems = [.. data.Objects("items").Select(item => new PlayFabPromoItem(item))];
        // TryAdd fails on the first repeated product id, and Find stops there. The base class
        // catches the JsonException and reports it. The sets are still empty then, so HasRecords
        // is false and the next fetch does not answer from memory.
        if (availablePromoItems.Find(item => !availablePromoItemsDict.TryAdd(item.productID, item)) is { } repeated)
        {
            throw new JsonException($"The product \"{repeated.productID}\" is listed twice.");
        }

        availablePromoSets =
            [.. data.Objects("sets").Where(MeetsMinimumVersionRequirement).Select(set => new PlayFabPromoItemSet(set))];
    }

    /// <summary>
    /// Opens also stores the current cycle's bounds in each set with cycles that is in one, so call
    /// this before RefreshActivePromoItems.
    /// </summary>
    public void RefreshActivePromoSets(DateTime date) =>
        activePromos = availablePromoSets.FindAll(set => Opens(set, date));

    /// <summary>Keeps what this cycle has shown, and fills the free places in rotation.</summary>
    public void RefreshActivePromoItems(PlayFabPromoItemSet promoSet)
    {
        Print("Reloading active promo sets");
        // Both names refer to one list, so what is added to `active` below lands in the set.
        var active = promoSet.activeItems = [];
        if (promoSet.cycleMode != PromoCycleMode.OnShow || Delegate is not { } host)
        {
            return;
        }

        active.AddRange(
            host.GetActivePromoItems(promoSet.setID, promoSet.currentCycleStart, promoSet.currentCycleEnd) ?? []);
        var count = promoSet.items.Count;
        // Starts one past the host's last index and wraps round. With 5 items, a last index of 3
        // gives 4, and 4 gives 0. An index below -1 counts as -1, and an empty set skips the
        // division by zero.
        var start = count == 0 ? 0 : (Math.Max(host.GetLastActiveItemIndex(promoSet.setID), -1) + 1) % count;
        Print($"start index: {start} total: {count}");
        Print($"already active: {active.Count} limit: {promoSet.showCount}");
        // Tries each position once at most. A showCount of 0 adds nothing, and items that the host
        // already lists take up places.
        for (var tried = 0; tried < count && active.Count < promoSet.showCount; tried++)
        {
            var index = (start + tried) % count;
            var id = promoSet.items[index];
            Print($"Checking index: {index} item: {id}");
            if (!active.Contains(id) && IsOnSale(id, host))
            {
                Print("Adding item to actives list: " + id);
                active.Add(id);
                promoSet.lastShownIndex = index;
            }
        }

        // What was shown and has sold out since leaves its place empty until the next cycle.
        active.RemoveAll(id => !IsOnSale(id, host));
    }

    protected override void Ingest(string jsonData) => IngestPromoData(jsonData);

    /// <summary>
    /// An id that is missing from the loaded items is never on sale.
    /// </summary>
    private bool IsOnSale(string id, IPlayFabPromoDelegate host) =>
        availablePromoItemsDict.TryGetValue(id, out var item)
            && (item.purchaseLimit == 0 || host.TimesPurchased(id) < item.purchaseLimit);

    private bool IsSoldOutForGood(PlayFabPromoItemSet set) =>
        set.purchaseLimitLifetime > 0 && Delegate?.TimesPurchasedLifetime(set.setID) >= set.purchaseLimitLifetime;

    private bool Opens(PlayFabPromoItemSet set, DateTime date)
    {
        // Both ends of the date range are inclusive.
        if (date < set.startDate || date > set.endDate || IsSoldOutForGood(set))
        {
            return false;
        }

        // Such a set skips the cycle bounds and the limit per cycle; only its dates and lifetime
        // limit count.
        if (!set.HasCycles())
        {
            return true;
        }

        if (set.CycleAt(date) is not var (start, end))
        {
            return false;
        }

        (set.currentCycleStart, set.currentCycleEnd) = (start, end);
        // Without a Delegate the comparison is with null and gives false, so the set stays open.
        var isSoldOut = set.purchaseLimitRepeat > 0
            && Delegate?.TimesPurchasedWithinTimePeriod(set.setID, start, end) >= set.purchaseLimitRepeat;
        if (isSoldOut && set.repeatMode == PromoRepeatMode.Weekly)
        {
            Print("Promo set purchased too many times");
        }

        return !isSoldOut;
    }
}
