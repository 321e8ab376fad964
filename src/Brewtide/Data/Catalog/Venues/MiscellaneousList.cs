/*
 * Turns upgrade levels into the numbers that play uses. The furniture getters take a level from
 * the caller, while the venue getters look up the active venue and its bought level in the save.
 * Day length has one more source: an override from the venue list, which wins over the upgrade
 * table.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>What the furniture's upgrades and each venue's own four are worth at every level.</summary>
public sealed class MiscellaneousList
{
    [AboveZero]
    public required UpgradeString mixingCupCount;

    [NotBelowZero]
    public required UpgradeString cleaningTime;

    [NotBelowZero]
    public required UpgradeString cookingTimeReduction;

    [NotBelowZero]
    public required UpgradeString tableTipIncrease;

    [NotBelowZero]
    public required UpgradeString counterPatienceIncrease;

    // By venue.
    [AboveZero]
    public required UpgradeString[] dayDuration;

    [NotBelowZero]
    public required UpgradeString[] patienceBonus;

    [NotBelowZero]
    public required UpgradeString[] tipBonus;

    [NotBelowZero]
    public required UpgradeString[] arrivalRate;

    /// <summary>
    /// Kept out of the JSON because it is a view of another catalog, not data of this one.
    /// </summary>
    [JsonIgnore]
    public VenueList venueList => Catalogs.Venues;

    private static int Venue => PlayerSaveData.Instance.GetCurrentVenue();

    public int GetMixingCupsForLevel(int level) => mixingCupCount.GetIntForLevel(level);

    public float GetCleaningTimeForLevel(int level) => cleaningTime.GetFloatForLevel(level);

    public float GetCookingTimeReductionForLevel(int level) => cookingTimeReduction.GetFloatForLevel(level);

    public float GetTableTipIncreaseForLevel(int level) => tableTipIncrease.GetFloatForLevel(level);

    public float GetCounterPatienceIncreaseForLevel(int level) => counterPatienceIncrease.GetFloatForLevel(level);

    /// <summary>The day's length without upgrades, which the day's target is measured by.</summary>
    public float GetBaseDayDuration() => Override() ?? dayDuration[Venue].GetFloatForLevel(1);

    public float GetCurrentDayDuration() => Override() ?? AsBought(dayDuration, SaveKeys.DurationUpgrade(Venue));

    public float GetCurrentPatienceBonus() => AsBought(patienceBonus, SaveKeys.PatienceUpgrade(Venue));

    public float GetCurrentTipBonus() => AsBought(tipBonus, SaveKeys.TipUpgrade(Venue));

    public float GetCurrentArrivalRateReduction() => AsBought(arrivalRate, SaveKeys.ArrivalUpgrade(Venue));

    /// <summary>
    /// The venue picks the text and the saved level picks the entry in it, so each text needs an
    /// entry for every level that the save can hold.
    /// </summary>
    private static float AsBought(UpgradeString[] byVenue, string levelKey) =>
        byVenue[Venue].GetFloatForLevel(PlayerSaveData.Instance.LevelForKey(levelKey));

    /// <summary>
    /// A length of 0 means that no override covers today; it becomes null so that the callers' ??
    /// falls through to the table.
    /// </summary>
    private float? Override() => venueList.GetDayDurationOverride() is > 0 and var seconds ? seconds : null;
}
