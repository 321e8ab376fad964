/*
 * Puts each value of one table through two routes, the save file on the disk and the copy in the
 * cloud. Both tests play some days, swap the value in with the With helper, restart the phone and
 * see what the game kept. On the disk the number of days shows which file was loaded, while for
 * the cloud the record itself shows whether the value was taken in. A new row in the table is
 * therefore tested on both routes.
 */
using System.Text.Json.Nodes;
using Brewtide.Data;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

/// <summary>
/// A value that the game cannot play with gets the same answer from the file on the disk as from the copy in the
/// cloud: the file is set aside for the backup before it, and the cloud copy is left where it is.
/// </summary>
public sealed class DamagedValueTests : IDisposable
{
    private const string Main = "saves/progress.sav";
    /// <summary>
    /// Holds the save before the latest one, and is what the game falls back on.
    /// </summary>
    private const string SaveBackup = "cache/saves/progress.sav.lss";
    /// <summary>
    /// Must not appear when the main file turns out to be damaged, or the damage would have been
    /// backed up too.
    /// </summary>
    private const string LoadBackup = "cache/saves/progress.sav.lsl";

    private readonly TemporaryFolder cloud = new();

    /// <summary>The record, the key in it (none for the coins), the value in JSON, and whether it is sound.</summary>
    public static TheoryData<string, string?, string, bool> Values => new()
    {
        { "Values", "GEMS_QUANTITY", "\"many\"", false },
        { "Values", "GEMS_QUANTITY", "1e12", false },
        { "Values", "GEMS_QUANTITY", "0.5", false },
        { "Values", "GEMS_QUANTITY", "16777216", true },
        { "Values", "LUCKY_COINS_QUANTITY", "2.5", false },
        { "Values", "BOOSTER_COIN_MAGNET", "1e10", false },
        { "Values", "VENUE3_DAYS", "2.5", false },
        { "Values", "VENUE_ACTIVE", "99", false },
        { "Values", "VENUE_ACTIVE", "-1", false },
        { "Values", "VENUE_ACTIVE", "6", true },
        { "Values", "VENUES_UNLOCKED", "8", false },
        { "Values", "VENUES_UNLOCKED", "7", true },
        { "Values", "RED_DISP_LEVEL", "\"2\"", false },
        { "Values", "RED_DISP_LEVEL", "1e12", false },
        { "Values", "RED_DISP_LEVEL", "2.5", false },
        { "Values", "VENUE0_GOAL_PROGRESS", "0.25", true },
        { "Values", "PREVIOUS_DAY_COINS", "1e39", false },
        { "Values", "PREVIOUS_DAY_COINS", "1e12", true },
        { "GuestValues", "G_DAISY", "1.5", false },
        { "AchvValues", "ACHV_FIRST_DAY", "\"done\"", false },
        { "CurrentCoins", null, "1e39", false },
        { "CurrentCoins", null, "1e38", true },

        // Amounts, counts and levels that nothing takes below zero.
        { "Values", "GEMS_QUANTITY", "-500", false },
        { "Values", "LUCKY_COINS_QUANTITY", "-1", false },
        { "Values", "BOOSTER_COIN_MAGNET", "-1", false },
        { "Values", "BOON_CRYSTAL_QUANTITY", "-3", false },
        { "Values", "RED_DISP_LEVEL", "-1", false },
        { "Values", "CONDIMENT_1_CAPACITY", "-2", false },
        { "Values", "DURATION_VENUE0", "-1", false },
        { "Values", "UNLOCK_VENUE1", "-1", false },
        { "Values", "VENUE3_DAYS", "-1", false },
        { "Values", "VENUE0_BOOSTS_LEFT", "-1", false },
        { "Values", "MIXINGCUP_COUNT", "-4", false },
        { "Values", "DAYS_SINCE_BOOSTERS", "-1", false },
        { "GuestValues", "G_DAISY", "-1", false },
        { "ShopValues", "RED_DISP", "-1", false },
        { "AchvValues", "ACHV_FIRST_DAY", "-1", false },
        { "Values", "SAVEFILE_VERSION", "-1", false },
        { "Values", "GECKO_PRICE", "-1", false },
        { "Values", "CAKE_CIRCLE_COOKTIME", "-1", false },
        { "Values", "RUNE_FLAME_COOLDOWN", "-1", false },
        { "Values", "RUNE_FROST_QUALITY", "-1", false },
        { "Values", "SUN_SCROLL_DURATION", "-1", false },
        { "Values", "GOBLIN_SCROLL_EFFECT", "-1", false },
        { "Values", "VENUE0_CUSTOMERS", "-1", false },
        { "Values", "VENUE0_SATISFACTION", "-1", false },

        // A day that costs more than it earns takes the coins below zero, and a day without seasonal drops has none
        // of its venues chosen for them.
        { "CurrentCoins", null, "-99999", true },
        { "Values", "PREVIOUS_DAY_COINS", "-120.5", true },
        { "Values", "VENUE0_EARNINGS", "-40", true },
        { "Values", "SPECIAL_DROPS_LOCATION_KEY", "-1", true },
        { "Values", "VENUE2_GOAL_PROGRESS", "0", true },
    };

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// Near the limits, the table shows the kind of number a key takes. Coins may be 1e38 but not
    /// 1e39, which is beyond the largest float of about 3.4e38, whereas gems must be whole and
    /// cannot even be 1e12.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_save_file_that_the_game_cannot_play_is_set_aside_for_the_backup_which_it_never_overwrites(
        string record, string? key, string value, bool sound)
    {
        // Being offline, the phone has no cloud copy that could stand in for the file.
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        // The second save is what puts the first into the backup. From here on the main file holds
        // two days and the backup one, so the count after the restart tells them apart.
        phone.Play(2, SaveDataType.AlwaysLocal);
        var folder = phone.Game.DataFolder;
        var backedUp = File.ReadAllBytes(Path.Combine(folder, SaveBackup));
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, Main)))!;
        File.WriteAllText(Path.Combine(folder, Main), With(file, record, key, value));
        // Read back from the disk, because With writes the whole document anew and its bytes
        // differ from the saved ones by more than the value.
        var damaged = File.ReadAllBytes(Path.Combine(folder, Main));

        phone.Restart();

        Assert.Equal(sound ? 2 : 1, phone.Save.GetDaysForVenue(0));
        Assert.Equal(!sound, File.Exists(Path.Combine(folder, Main + ".damaged1")));
        if (sound)
        {
            return;
        }

        // The file that was set aside must match the damaged one byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, Main + ".damaged1")));
        Assert.False(File.Exists(Path.Combine(folder, LoadBackup)));
        phone.Play(3, SaveDataType.AlwaysLocal);
        // The first save after the fallback must leave the backup as it was, since that is the
        // only sound copy of the earlier progress.
        Assert.Equal(backedUp, File.ReadAllBytes(Path.Combine(folder, SaveBackup)));
        phone.Restart();
        phone.AssertProgress(3);
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void A_cloud_copy_that_the_game_cannot_play_is_left_in_the_cloud(
        string record, string? key, string value, bool sound)
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.Play(5);
        var uploaded = phone.Save.GetUserData()[record];
        // Each record in the cloud is a JSON text of its own, so With gets no record name. A
        // record without a key, such as the coins, is replaced by the value as a whole.
        var meddled = key is null ? value : With(JsonNode.Parse(uploaded)!, null, key, value);
        // Sent through the client and not through a save, so the value reaches the cloud without
        // the game having written it.
        phone.Client.UpdateUserData(new Dictionary<string, string> { [record] = meddled }, null, null);
        phone.Settle();

        phone.Restart();

        // The phone's own save also holds the five days, so refusing the cloud's record costs no
        // progress.
        Assert.Equal(5, phone.Save.GetDaysForVenue(0));
        // A sound value is taken in, so the record differs from the one uploaded, and a refused
        // one leaves it equal. A sound row must therefore differ from what five days of play leave
        // under its key.
        Assert.Equal(sound, phone.Save.GetUserData()[record] != uploaded);
    }

    /// <summary>The JSON with one value in place of what it held.</summary>
    private static string With(JsonNode json, string? record, string? key, string value)
    {
        // Without a record name the document is itself the table that holds the key.
        var table = record is null ? json : json[record]!;
        if (key is null)
        {
            // Here the record is the value, so callers that pass no key must name a record.
            json[record!] = JsonNode.Parse(value);
        }
        else
        {
            // The parsed node keeps a number as it was written, so 1e39 reaches the file without
            // being rounded or refused here.
            table[key] = JsonNode.Parse(value);
        }

        return json.ToJsonString();
    }
}
