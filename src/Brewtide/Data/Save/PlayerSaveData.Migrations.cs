/*
 * Upgrades an older record in place, one layout version at a time. SaveFileMigration offers the
 * steps in ascending order, and Migrate runs a step only when the stored version equals its
 * starting one, then raises that version by one. A record at 4 thus runs the steps from 4, 5 and 6
 * and ends at 7, while one already at 7 is left alone.
 */
namespace Brewtide.Data;

public sealed partial class PlayerSaveData
{
    /// <summary>
    /// One more than the last step's starting version. ResetData stamps new records with it so that
    /// they skip the steps; a new step needs it raised too.
    /// </summary>
    private const int CurrentVersion = 7;
    private const string OrangeUnlock = "ORANGE_FILL_UNLOCK";

    /// <summary>
    /// The position decides which venue count grants a boon in IntroduceGemsAndBoons, so reordering
    /// would hand old records different boons.
    /// </summary>
    private static readonly string[] BoonsInVenueOrder = ["CRYSTAL", "BERRY", "CLOVER", "ROCK", "TOOTH", "GLOW"];

    /// <summary>Brings a record that an older version of the game wrote up to today's layout of keys.</summary>
    public void SaveFileMigration()
    {
        // A missing version reads as 0 and is taken for 1, since no step starts from 0.
        if (LevelForKey(SaveKeys.Version) == 0)
        {
            SetKeyValue(SaveKeys.Version, 1);
        }

        Migrate(from: 1, () => SetKeyValue(SaveKeys.FurnitureLevel, 1));
        Migrate(from: 2, SplitOffStatisticsAndAchievements);
        Migrate(from: 3, TrimHistories);
        Migrate(from: 4, IntroduceGuests);
        Migrate(from: 5, IntroduceGemsAndBoons);
        Migrate(from: 6, RenameBoons);
    }

    /// <summary>
    /// A layout of keys beyond this version's passes the migration as it is. Once this version has written such a
    /// record, it holds no more than this version knows.
    /// </summary>
    public override bool IsFromNewerVersion() =>
        _values.TryGetValue(SaveKeys.Version, out var version) && version.IsNumber
        && version.AsFloat() > CurrentVersion && ApplicationVersion != App.Version;

    private void Migrate(int from, Action step)
    {
        if (LevelForKey(SaveKeys.Version) == from)
        {
            // The version is raised only after the step returns, so a step that throws leaves the
            // old number.
            step();
            SetKeyValue(SaveKeys.Version, from + 1);
        }
    }

    private void SplitOffStatisticsAndAchievements()
    {
        (_statValues, _achvValues) = ([], []);
        // Renaming comes first because the loop below picks statistics by "STATS_": VENUE0_GOAL1
        // has to become VENUE0_STATS_GOAL1 to be moved.
        for (var venue = 0; venue < Balance.availableVenues; venue++)
        {
            foreach (var goal in (string[])["GOALS_DONE", "GOAL1", "GOAL2", "GOAL3", "GOAL4", "GOAL5"])
            {
                ReplaceKey(SaveKeys.InVenue(venue, goal), SaveKeys.InVenue(venue, "STATS_" + goal));
            }
        }

        // The list is a copy, as the loop removes entries from the table.
        foreach (var (key, value) in _values.ToList())
        {
            if ((key.Contains("STATS_") ? _statValues : key.Contains("ACHV_") ? _achvValues : null) is { } home)
            {
                home[key] = value;
                _values.Remove(key);
            }
        }
    }

    private void TrimHistories()
    {
        var venues = _values.GetValueOrDefault(SaveKeys.VenuesUnlocked).AsInt();
        foreach (var history in (string[])["STATS_DAILY_COINS", "STATS_DAILY_GOODS", "STATS_DAILY_CUSTOMERS"])
        {
            for (var venue = 0; venue < venues; venue++)
            {
                Trim(SaveKeys.InVenue(venue, history));
            }

            Trim(history);
        }

        // AppendUpgradeString drops only one day for each it adds, so a history of nine would stay
        // at nine unless cut to seven here.
        void Trim(string key) =>
            SetStringValueForKey(key, string.Join('/', GetStringValueForKey(key).Split('/').TakeLast(HistoryLength)));
    }

    private void IntroduceGuests()
    {
        _guestValues = [];
        if (LevelForKey(OrangeUnlock) == 0)
        {
            SetKeyValue(OrangeUnlock, 1);
        }
    }

    private void IntroduceGemsAndBoons()
    {
        // Stocks of 3 and 2 become 5 gems; the sum has to be taken before both are zeroed.
        SetKeyValue(SaveKeys.Gems, LevelForKey("BOOSTER1_QUANTITY") + LevelForKey("BOOSTER2_QUANTITY"));
        SetKeyValue("BOOSTER1_QUANTITY", 0);
        SetKeyValue("BOOSTER2_QUANTITY", 0);

        // The first boon came ten days into the second venue, and each later venue brought the next.
        for (var boon = 0; boon < BoonsInVenueOrder.Length; boon++)
        {
            // With four venues unlocked, positions 1 and 2 pass (4 > 2, 4 > 3) and position 3 does
            // not.
            if (boon == 0 ? GetDaysForVenue(1) > 9 : GetUnlockedVenuesCount() > boon + 1)
            {
                // These keys keep the BOOSTER_ prefix because the next step, RenameBoons, looks
                // for it.
                SetKeyValue($"BOOSTER_{BoonsInVenueOrder[boon]}_UNLOCK", 1);
                IncrementKey($"BOOSTER_{BoonsInVenueOrder[boon]}_QUANTITY", Balance.boonPurchaseQuantity);
            }
        }
    }

    private void RenameBoons()
    {
        foreach (var boon in BoonsInVenueOrder)
        {
            ReplaceKey($"BOOSTER_{boon}_UNLOCK", $"BOON_{boon}_UNLOCK");
            ReplaceKey($"BOOSTER_{boon}_QUANTITY", $"BOON_{boon}_QUANTITY");
        }
    }
}
