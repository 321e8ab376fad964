using System.Globalization;
using Brewtide.Platform;
using static Brewtide.Constants.Constants;

namespace Brewtide.Data;

/// <summary>The tuning that is not worth a catalog, the start-up gates, and helpers that the whole game shares.</summary>
public static partial class Balance
{
    public const float origMaxTime = 60f;
    public const float cleaningTime = 0.5f;

    public const float boonOrderChance = 0.3f;
    public const float boonEventOrderChance = 0.5f;
    public const int boonPurchaseQuantity = 10;
    public const float maxBoonPatience = 5f;
    public const int boonAmountFull = 15;
    public const int boonAmountHalf = 10;
    public const int boonAmountNearEmpty = 5;

    public const float maxPatienceToAdd = 10f;

    public const int daysToUnlockNextVenue = 30;
    public const int availableVenues = 7;

    public const int guestMaxLevel = 100;
    public const int gatchaponCost = 5000;
    public const CurrencyType gatchaponType = CurrencyType.Coin;
    public const int guestRepeatMaxLevelGems = 25;

    public const int NOTIF_NEW_GOAL_ID = 1;
    public const int NOTIF_ALMOST_UP_ID = 2;

    public const string SPECIAL_DROPS_DROPPED_KEY = "SPECIAL_DROPS_DROPPED_KEY";
    public const string SPECIAL_DROPS_EARNED_KEY = "SPECIAL_DROPS_EARNED_KEY";
    public const string SPECIAL_DROPS_LOCATION_KEY = "SPECIAL_DROPS_LOCATION_KEY";

    public const float BOOSTER_LUCKY_DAY_MULTIPLIER = 1.75f;
    public const float BOOSTER_CALMING_PATCH_BONUS = 10f;
    public const int BOOSTER_BUY_QUANTITY = 3;

    public const int WATCH_AD_GEMS = 2;
    public const int WATCH_AD_DAILY_MAX = 10;

    private const int DaysBeforeEventLoot = 2;

    private static readonly PerRun<Gates> gates = new(() => new Gates());

    /// <summary>Start-up loading of the save has finished. Scene loads wait for this, or for a conflict.</summary>
    public static bool saveLoaded
    {
        get => gates.Value.SaveLoaded;
        set => gates.Value.SaveLoaded = value;
    }

    /// <summary>The local and the cloud save differ, and the player has yet to choose.</summary>
    public static bool pendingConflictResolution
    {
        get => gates.Value.ConflictPending;
        set => gates.Value.ConflictPending = value;
    }

    /// <summary>The conflict screen may open at once: the player is on the title screen or the map.</summary>
    public static bool conflictResolverAllowed
    {
        get => gates.Value.ConflictScreenAllowed;
        set => gates.Value.ConflictScreenAllowed = value;
    }

    /// <summary>The player's id at the backend; empty until it is known.</summary>
    public static string playfabId
    {
        get => gates.Value.PlayerId;
        set => gates.Value.PlayerId = value;
    }

    /// <summary>The price of one guest draw.</summary>
    public static CurrencyCost Gatchacost() => new(gatchaponType, gatchaponCost);

    /// <summary>The amount in full while it fits the digits, otherwise in thousands or millions, rounded down.</summary>
    public static string AbbreviateCoins(int coins, int maxDigits)
    {
        if (maxDigits <= 0 || coins < MathF.Pow(10, maxDigits) - 1)
        {
            return FormattedCoins(coins);
        }

        var (amount, unit) = coins switch
        {
            > 1_000_000 => (coins / 1_000_000, "m"),
            > 1_000 => (coins / 1_000, "k"),
            _ => (coins, ""),
        };
        return amount.ToString(CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>Days completed in the venues that the player owns.</summary>
    public static int CountDaysCompleted()
    {
        var save = PlayerSaveData.Instance;
        return save.DaysInFirstVenues(save.GetUnlockedVenuesCount());
    }

    /// <summary>Seasonal events leave a newcomer's first days alone.</summary>
    public static bool EventLootStarted() => CountDaysCompleted() > DaysBeforeEventLoot;

    /// <summary>The store's full id for a catalog's short one.</summary>
    public static string AddProductIdPrefix(string productId) => PlatformSettings.Current.ProductIdPrefix + productId;

    private sealed class Gates
    {
        public bool SaveLoaded;
        public bool ConflictPending;
        public bool ConflictScreenAllowed;
        public string PlayerId = "";
    }
}
