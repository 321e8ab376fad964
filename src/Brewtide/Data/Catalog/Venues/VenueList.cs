/*
 * Answers questions about the active venue by fetching it and today's day number from the save,
 * then passing both to that venue's own tables. Nothing is cached, so a change of venue or day in
 * the save shows at the next call.
 */
namespace Brewtide.Data;

/// <summary>The venues in the map's order. Questions that name no venue are about the active one, today.</summary>
public sealed class VenueList
{
    public required VenueData[] venueList;

    /// <summary>
    /// Counts completed days, so the first day is 0 and the first boss day is 9.
    /// </summary>
    private static int Today => PlayerSaveData.Instance.GetDaysForCurrentVenue();

    public VenueData GetVenueForIndex(int index) => venueList[index];

    public VenueData[] GetVenueList() => venueList;

    public VenueData GetCurrentVenue() => venueList[PlayerSaveData.Instance.GetCurrentVenue()];

    public bool IsDrinkOrder() => GetCurrentVenue().IsDrinkOrder();

    public int GetDayDurationOverride() => GetCurrentVenue().GetDayDurationOverride(Today);

    public int GetOrdersPerCustomer() => GetCurrentVenue().GetOrderCount(Today);

    public int GetComponentsPerOrder() => GetCurrentVenue().GetComponentCount(Today);

    public int GetSnackComponentsPerOrder() => GetCurrentVenue().GetSnackComponentCount(Today);

    public int GetMinComponents() => GetCurrentVenue().GetMinComponentsForDay(Today);

    public int GetMaxComponents() => GetCurrentVenue().GetMaxComponentsForDay(Today);

    /// <summary>
    /// Draws a new gap between the day's bounds on every call; the average below is fixed for the
    /// day.
    /// </summary>
    public float GetArrivalRate() => GetCurrentVenue().GetArrivalRateForDay(Today);

    public float GetAverageArrivalRate() => GetCurrentVenue().GetAverageArrivalRate(Today);

    public int GetMaxCupLayers() => GetCurrentVenue().GetMaxCupLayers(Today);

    public int GetCustomersPerArrival() => GetCurrentVenue().GetCustomersPerArrival(Today);

    public bool IsBossDay() => VenueData.IsBossDay(Today);

    /// <summary>
    /// Needs at least 9 completed days: with 4, (4 + 1) / 10 - 1 gives entry -1, and the read
    /// throws.
    /// </summary>
    public BossOrder GetBossOrder() => GetCurrentVenue().GetBossOrderForDay(Today);

    public string GetRandomCustomerForVenue(int index, bool special) =>
        special ? venueList[index].GetRandomSpecialCustomer() : venueList[index].GetRandomCustomer();
}
