using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A venue: its price, its looks, its goals, who comes to it, and how its days grow harder.</summary>
public sealed class VenueData
{
    public const int DaysPerBoss = 10;
    public const int BossOrderCount = 6;

    public required int index;

    /// <summary>Its title is "VenueName." and this.</summary>
    public required string name;

    // The keys of its title and of its description.
    public required string key;
    public required string description;

    public required AssetLocation thumbnail;
    public AssetLocation background = new("", "");
    public Template? backgroundParticles;

    [NotBelowZero]
    public int cost;

    /// <summary>Gems to buy it, beside its coins; 0 or less asks for none, so it has no lower bound.</summary>
    public int gemsCost;
    public AudioClip? music;

    /// <summary>Coins for each emblem of a day.</summary>
    [NotBelowZero]
    public int emblemBonus;

    /// <summary>Gems for three days of double pay.</summary>
    [NotBelowZero]
    public int boostCost;

    public VenueGoal[] venueGoals = [];
    public CustomerChance[] customerChance = [];
    public CustomerChance[] specialCustomerChance = [];

    [NotBelowZero]
    public float drinkOrderChance;

    public RangeSpecificInt[] dayDurationOverride = [];
    public OrderProgression[] ordersPerCustomer = [];
    public OrderProgression[] componentsPerOrder = [];
    public OrderProgression[] snackComponentsPerOrder = [];
    public RangeSpecificIntRange[] totalComponents = [];

    /// <summary>Seconds between arrivals.</summary>
    public RangeSpecificFloatRange[] arrivalRates = [];

    public RangeSpecificInt[] maxCupLayers = [];
    public OrderProgression[] customersPerArrival = [];
    public BossOrderSet bossOrderSet;
    public int totalChance;

    public int GetOrderCount(int day) => ordersPerCustomer.ForDay(day)?.DrawCount() ?? 0;

    public int GetComponentCount(int day) => componentsPerOrder.ForDay(day)?.DrawCount() ?? 0;

    public int GetSnackComponentCount(int day) => snackComponentsPerOrder.ForDay(day)?.DrawCount() ?? 0;

    public int GetCustomersPerArrival(int day) => customersPerArrival.ForDay(day)?.DrawCount() ?? 0;

    public int GetMinComponentsForDay(int day) => totalComponents.ForDay(day)?.min ?? 0;

    public int GetMaxComponentsForDay(int day) => totalComponents.ForDay(day)?.max ?? 0;

    public float GetArrivalRateForDay(int day) => arrivalRates.ForDay(day) is { } gap ? Chance.Range(gap.min, gap.max) : 0;

    public float GetAverageArrivalRate(int day) => arrivalRates.ForDay(day) is { } gap ? (gap.min + gap.max) / 2 : 0;

    public int GetMaxCupLayers(int day) => maxCupLayers.ForDay(day)?.value ?? 0;

    /// <summary>The length set for that day, or 0. An override cannot be left open.</summary>
    public int GetDayDurationOverride(int day) =>
        Array.Find(dayDurationOverride, entry => entry.startDay <= day && day <= entry.endDay).value;

    public bool IsDrinkOrder() => Chance.Value <= drinkOrderChance;

    public string GetRandomCustomer() => DrawRace(customerChance);

    public string GetRandomSpecialCustomer() => DrawRace(specialCustomerChance);

    public static bool IsBossDay(int day) => (day + 1) % DaysPerBoss == 0;

    public BossOrder GetBossOrderForDay(int day)
    {
        var visit = Math.Min((day + 1) / DaysPerBoss, BossOrderCount) - 1;
        return new BossOrder(
            bossOrderSet.potions.GetIntForLevel(visit),
            bossOrderSet.layers.GetIntForLevel(visit),
            bossOrderSet.maxEssences.GetIntForLevel(visit),
            bossOrderSet.maxAddOns.GetIntForLevel(visit),
            bossOrderSet.snacks.GetIntForLevel(visit));
    }

    private static string DrawRace(CustomerChance[] races) =>
        races[Balance.WeightedRandomizer(Array.ConvertAll(races, race => race.chance))].key;
}
