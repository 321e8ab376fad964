/*
 * Steps the day and venue counters for the developer panel and shows both in two labels.
 * ChangeDays and ChangeVenue keep the counters in range, write them and refresh the labels.
 * RaiseTo then lifts the values that go with a venue, and CheckUnlocks runs after those writes.
 */
using Brewtide.Data;

namespace Brewtide.Shell;

// The developer panel's buttons. They change the save in memory only.
public sealed partial class MainMenuFrame
{
    private static readonly string[] VenueNames =
        ["Starluck", "Ironboar", "Wildwood", "Cloverleaf", "Dragonfrost", "Vexlo", "Emberlion"];

    public UnlockList list = Catalogs.Unlocks;
    public GuestList guestList = Catalogs.Guests;
    public Label? textUI;
    public Label? textUI2;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void IncreaseDay()
    {
        ChangeDays(1);
        list.CheckUnlocks();
    }

    public void DecreaseDay() => ChangeDays(-1);

    public void IncreaseVenue()
    {
        var venue = ChangeVenue(1);
        if (venue >= 1)
        {
            // Moving from venue 0 to 1 raises the upgrades of venue 1 to at least 1 and the days
            // of venue 0 to the number that unlocks the next. Venue 0 has none before it and skips
            // this.
            Array.ForEach(SaveKeys.VenueUpgrades(venue), key => RaiseTo(key, 1));
            RaiseTo(SaveKeys.VenueDays(venue - 1), Balance.daysToUnlockNextVenue);
        }

        // This key holds a count while venue is an index from 0, hence the one more.
        RaiseTo(SaveKeys.VenuesUnlocked, venue + 1);
        list.CheckUnlocks();
    }

    public void DecreaseVenue()
    {
        // Only the active venue steps back; unlocked venues, upgrades and days keep their values.
        ChangeVenue(-1);
        list.CheckUnlocks();
    }

    public void IncreaseGuests()
    {
        foreach (var guest in guestList.shopData)
        {
            Log.Info($"data.key: {guest.key} LVL: {Save.GetGuestLevel(guest.key)}");
            Save.RaiseGuestLevel(guest.key);
        }
    }

    public void ClearSave()
    {
        PlayerManager.Instance.ClearSaveData();
        RefreshTexts();
    }

    /// <summary>
    /// Never lowers a value: with a least of 1, a stored 0 becomes 1 and a stored 3 stays 3.
    /// </summary>
    private static void RaiseTo(string key, int least) => Save.SetKeyValue(key, Math.Max(least, Save.LevelForKey(key)));

    private void ChangeDays(int step)
    {
        Save.SetKeyValue(SaveKeys.VenueDays(Save.GetCurrentVenue()), Math.Max(0, Save.GetDaysForCurrentVenue() + step));
        RefreshTexts();
    }

    private int ChangeVenue(int step)
    {
        // At either end the step has no effect, and the same index is written and returned again.
        var venue = Math.Clamp(Save.GetCurrentVenue() + step, 0, Balance.availableVenues - 1);
        Save.SetKeyValue(SaveKeys.ActiveVenue, venue);
        RefreshTexts();
        return venue;
    }

    private void RefreshTexts()
    {
        textUI?.Text = $"Finished Days: {Save.GetDaysForCurrentVenue()}";
        // An index beyond the names shows question marks rather than throwing.
        textUI2?.Text = $"Current Venue: {VenueNames.ElementAtOrDefault(Save.GetCurrentVenue()) ?? "?????"}";
    }
}
