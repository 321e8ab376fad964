using Brewtide.Constants;

namespace Brewtide.Data;

/// <summary>The keys of the progress record that more than one feature reads.</summary>
public static class SaveKeys
{
    public const string Version = "SAVEFILE_VERSION";
    public const string ActiveVenue = "VENUE_ACTIVE";
    public const string VenuesUnlocked = "VENUES_UNLOCKED";
    public const string PreviousDayCoins = "PREVIOUS_DAY_COINS";
    public const string AnimatePreviousDayCoins = "ANIMATE_PREVIOUS_DAY_COINS";
    public const string PurchaseCount = "INAPP_WEIGHT";
    public const string PhoneModelRewardClaimed = "ASUS_REWARD_CLAIMED";
    public const string Gems = "GEMS_QUANTITY";
    public const string DaysSinceBoosters = "DAYS_SINCE_BOOSTERS";
    public const string MixingCupCount = "MIXINGCUP_COUNT";
    public const string FurnitureLevel = "FURNITURE_LEVEL";
    public const string TableLevel = "TABLE_LEVEL";
    public const string CounterLevel = "COUNTER_LEVEL";
    public const string GrillLevel = "GRILL_LEVEL";
    public const string CleaningLevel = "CLEANING_LEVEL";

    /// <summary>A venue's own copy of a key, as in VENUE3_EARNINGS.</summary>
    public static string InVenue(int venue, string key) => $"VENUE{venue}_{key}";

    public static string VenueDays(int venue) => InVenue(venue, "DAYS");

    public static string BoostsLeft(int venue) => InVenue(venue, "BOOSTS_LEFT");

    /// <summary>How far the venue's goal stood when the map last showed it, from 0 to 1.</summary>
    public static string VenueGoalProgress(int venue) => InVenue(venue, "GOAL_PROGRESS");

    public static string DurationUpgrade(int venue) => $"DURATION_VENUE{venue}";

    public static string PatienceUpgrade(int venue) => $"PATIENCE_VENUE{venue}";

    public static string TipUpgrade(int venue) => $"TIP_VENUE{venue}";

    public static string ArrivalUpgrade(int venue) => $"ARRIVAL_VENUE{venue}";

    /// <summary>The level keys of a venue's four upgrades.</summary>
    public static string[] VenueUpgrades(int venue) =>
        [DurationUpgrade(venue), PatienceUpgrade(venue), TipUpgrade(venue), ArrivalUpgrade(venue)];

    /// <summary>
    /// A base colour comes with its dispenser, as "RED_DISP_UNLOCK"; a mix is learnt, as "ORANGE_FILL_UNLOCK".
    /// </summary>
    public static string FillUnlock(FillColorNames colour) =>
        $"{colour.ToString().ToUpperInvariant()}_{(int.IsPow2((int)colour) ? "DISP" : "FILL")}_UNLOCK";

    public static string BoosterStock(BoosterEnum booster) => $"BOOSTER_{booster}";

    /// <summary>Where an amount of the currency is kept; null for coins and boosters, which are kept otherwise.</summary>
    public static string? Quantity(CurrencyType currency) => currency switch
    {
        CurrencyType.Gems => Gems,
        CurrencyType.SpringEggs => "EASTER_EGGS_QUANTITY",
        CurrencyType.HalloweenPumpkins => "HALLOWEEN_PUMPKINS_QUANTITY",
        CurrencyType.ChristmasGifts => "CHRISTMAS_GIFTS_QUANTITY",
        CurrencyType.DogFigurines => "DOG_FIGURINES_QUANTITY",
        CurrencyType.SugarSkulls => "SUGAR_SKULLS_QUANTITY",
        CurrencyType.LuckyCoins => "LUCKY_COINS_QUANTITY",
        _ => null,
    };
}
