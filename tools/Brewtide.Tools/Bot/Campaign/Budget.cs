using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// How a sensible player spends. After five days in a venue, half of each day's pay goes into a jar for the next one;
/// the rest buys the cheapest upgrade there is. Gems go on treats only while enough is left for that venue.
/// </summary>
internal sealed class Budget
{
    private const int CarefreeDays = 5;
    private const float SavedShare = 0.5f;
    private const int FewBoons = 3;

    /// <summary>A venue's own upgrades are of use only while one plays there, so they are worth paying more for.</summary>
    private const float VenueUpgradeAppeal = 1.5f;

    /// <summary>The day of each venue that is worth a boost, when it has been built up.</summary>
    private const int BoostedDay = 19;

    private (int Venue, float Coins) jar;

    public static bool CanMoveOn => NextVenue is { } next
        && DaysHere >= Balance.daysToUnlockNextVenue && Save.CurrentCoins >= next.cost && Save.CurrentGems >= next.gemsCost;

    public static bool WantsBoost => DaysHere + 1 == BoostedDay && Save.LevelForKey(SaveKeys.BoostsLeft(Venue)) == 0
        && SpareGems >= Catalogs.Venues.GetVenueForIndex(Venue).boostCost;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static int Venue => Save.GetUnlockedVenuesCount() - 1;

    private static int DaysHere => Save.GetDaysForVenue(Venue);

    private static VenueData? NextVenue =>
        Venue + 1 < Balance.availableVenues ? Catalogs.Venues.GetVenueForIndex(Venue + 1) : null;

    private static string[] BoonsSoldHere => Catalogs.Availability.GetAvailableItems(Venue).gemKeys;

    private static float SpareGems => Save.CurrentGems - (NextVenue?.gemsCost ?? 0);

    private float SpareCoins => Save.CurrentCoins - (jar.Venue == Venue ? Math.Min(jar.Coins, NextVenue?.cost ?? 0) : 0);

    /// <summary>Boosters are for the boss's days.</summary>
    public static bool Wants(BoosterData booster) =>
        (DaysHere + 1) % VenueData.DaysPerBoss == 0 && GameDataManager.Current.IsBoosterUnlocked(booster.booster)
        && (Save.GetBoosterQuantity(booster.booster) > 0 || SpareGems >= booster.gemPrice);

    public void SetAside(DayReport day) =>
        jar = (day.Venue, day.Day <= CarefreeDays ? 0 : jar.Coins + (day.Paid * SavedShare));

    /// <summary>The best buy, unless that has to be saved up for.</summary>
    public Offer? NextUpgrade()
    {
        var offers = Offer.All().Where(offer => offer.Gems <= Math.Max(SpareGems, 0)).ToLookup(offer => offer.IsBoon);
        var best = offers[false].MinBy(offer => offer.Coins / (offer.IsVenues ? VenueUpgradeAppeal : 1));
        return offers[true].FirstOrDefault(IsRunningOut) ?? (best?.Coins <= SpareCoins ? best : null);
    }

    private static bool IsRunningOut(Offer boon) => boon.Held < FewBoons
        && boon.Item.levelRequirements.Exists(unlock => BoonsSoldHere.Contains(unlock.key));
}
