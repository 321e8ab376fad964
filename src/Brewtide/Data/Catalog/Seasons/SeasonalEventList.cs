namespace Brewtide.Data;

/// <summary>The year's events. Each lasts one month of the player's own calendar.</summary>
public sealed class SeasonalEventList
{
    public required List<SeasonalEventData> seasonalEventList;

    private int? heldMonth;

    /// <summary>Whether the player is past their first days, and today's drops are found in the active venue.</summary>
    public static bool IsSpecialDropFoundInVenue()
    {
        var save = PlayerSaveData.Instance;
        return Balance.EventLootStarted() && save.LevelForKey(Balance.SPECIAL_DROPS_LOCATION_KEY) == save.GetCurrentVenue();
    }

    public SeasonalEventData? GetEventForMonth(int month)
    {
        foreach (var season in seasonalEventList)
        {
            if ((int)season.month == month)
            {
                return season;
            }
        }

        return null;
    }

    /// <summary>Keeps this month's event active until it is released, whatever the calendar does meanwhile.</summary>
    public void HoldSeason() => heldMonth = Clock.Now.Month;

    public void ReleaseSeason() => heldMonth = null;

    public SeasonalEventData? GetActiveSeasonalEvent() => GetEventForMonth(heldMonth ?? Clock.Now.Month);

    public SeasonalDropData? GetActiveSeasonalDrop() =>
        GetActiveSeasonalEvent() is { hasSeasonalDrop: true } season ? season.seasonalDrop : null;

    public LootEvent GetActiveLootEvent() => GetActiveSeasonalEvent()?.lootEvent ?? LootEvent.None;

    /// <summary>The event that the floor dresses up for: the active one, but only where its drops are found.</summary>
    public LootEvent GetLootEventInVenue() =>
        GetActiveLootEvent() is not LootEvent.None and var active && IsSpecialDropFoundInVenue() ? active : LootEvent.None;

    public SeasonalEventData? GetLootPackForProductId(string productId) =>
        seasonalEventList.Find(season => season.FullProductID == productId);
}
