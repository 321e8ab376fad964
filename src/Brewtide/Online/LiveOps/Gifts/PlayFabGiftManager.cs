/*
 * Parses the gift configuration into gifts and narrows that list to claimableGifts for a given
 * time. FetchClaimableGifts goes through the base class's FetchByServerTime and refreshes the
 * claimable list with the time it is handed before it answers. Delegate should be set before a
 * refresh: without it no gift counts as claimed, and filters that need the host fail.
 */
using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>
/// Tells which gifts the player may claim now, by the backend's clock. Granting them is the host's work.
/// </summary>
public sealed class PlayFabGiftManager : TitleDataManager<PlayFabGiftManager>
{
    public double cacheDuration = OneDay;
    public List<PlayFabGift> gifts = [];
    public List<PlayFabGift> claimableGifts = [];

    public PlayFabGiftManager()
        : base(new("Gift Manager", "gift", "gifts", "configuration", "Error parsing gift data.")) =>
        (titleDataKey, cacheDirectory, configFileName) = ("Gifts", "Promos", "gifts_config.dat");

    public IPlayFabGiftDelegate? Delegate { get; set; }

    protected override double FreshSeconds => cacheDuration;

    protected override bool HasRecords => gifts.Count > 0;

    /// <summary>
    /// Being strict, a minimum with more parts than the game's version is not met when the shared
    /// parts are equal: version 1.2 fails a minimum of 1.2.1.
    /// </summary>
    public static bool MeetsMinimumVersionRequirement(JsonObject data) => data.MeetsMinimumVersion(strict: true);

    public void FetchClaimableGifts(
        Action<PlayFabGiftManager, DateTime, List<PlayFabGift>>? resultCallback,
        Action<PlayFabGiftManager, string>? errorCallback) =>
        FetchByServerTime(
            now =>
            {
                RefreshClaimableGifts(now);
                // The caller gets a copy, so changes to it do not reach claimableGifts.
                resultCallback?.Invoke(this, now, [.. claimableGifts]);
            },
            message => errorCallback?.Invoke(this, message));

    public void IngestGiftData(string jsonData)
    {
        Print("Ingesting gift data");
        // Emptied before parsing, so data that throws leaves no gifts instead of the previous
        // ones, and HasRecords turns false.
        gifts = [];
        // The version test runs before a gift is built, so the filters and contents of a rejected
        // entry are not read and cannot make the ingest throw.
        var accepted = ConfigReading.Parse(jsonData).Objects("gifts").Where(MeetsMinimumVersionRequirement);
        gifts = [.. accepted.Select(gift => new PlayFabGift(gift))];
    }

    public void RefreshClaimableGifts(DateTime date) => claimableGifts = gifts.FindAll(gift =>
        gift.StartDate <= date && date <= gift.EndDate && Delegate?.HasClaimedGift(gift.giftID) != true
            && IsRecipient(gift, date));

    public bool IsFilterPassed(PlayFabPlayerFilter filter, DateTime currentDate) => filter.Passes(Delegate, currentDate);

    protected override void Ingest(string jsonData) => IngestGiftData(jsonData);

    /// <summary>Asks only as many filters as it takes to know.</summary>
    private bool IsRecipient(PlayFabGift gift, DateTime date)
    {
        Print("required filters: " + gift.requiredFilters);
        // A gift without filters is for everyone, whatever number it requires.
        var needed = gift.filters.Count == 0 ? 0 : gift.requiredFilters;
        // Ends once enough filters have passed or too few are left. With 2 needed of 3, two
        // failures end it at next = 2, since 2 is more than the 1 remaining.
        for (var next = 0; needed > 0 && needed <= gift.filters.Count - next; next++)
        {
            if (IsFilterPassed(gift.filters[next], date))
            {
                Print("passed filter: " + gift.filters[next].type);
                needed--;
            }
        }

        return needed <= 0;
    }
}
