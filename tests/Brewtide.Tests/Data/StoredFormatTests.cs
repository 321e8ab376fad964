/*
 * Pins the text that saves are stored in, so that a change to the key table, the migration or the
 * parsers shows up here. One group turns statistics keys into their short forms and back, row by
 * row from a fixed table. Another builds an old record with OldRecord, runs SaveFileMigration on
 * it and looks at what each version step changed. The rest pass cloud uploads through
 * GetUserDataRecords and IngestUserData, then compare what the record holds and what it writes out
 * again.
 */
using System.Text.Json;
using Brewtide.Data;

namespace Brewtide.Tests.Data;

/// <summary>What cloud saves already written hold, and what every later version must still read the same way.</summary>
public sealed class StoredFormatTests : DataTest
{
    /// <summary>
    /// The statistics keys as the cloud stores them, row by row, with # for a number that runs from First to Last.
    /// The first eleven keys after the venue prefix include the "=" that ends them.
    /// </summary>
    private static readonly (string Long, string Short, int First, int Last)[] ShortKeys =
    [
        ("VENUE#_", "#_", 0, 6),
        ("STATS_TOTAL_TIME=", "TTm=", 0, 0),
        ("STATS_LONGEST_TIME=", "LTm=", 0, 0),
        ("STATS_CUSTOMERS_SERVED=", "CtS=", 0, 0),
        ("STATS_CUSTOMERS_LOST=", "CtL=", 0, 0),
        ("STATS_CUSTOMERS_MISSED=", "CtM=", 0, 0),
        ("STATS_GOODS_SOLD=", "GdS=", 0, 0),
        ("STATS_GOODS_WASTED=", "GdW=", 0, 0),
        ("STATS_COINS_EARNED=", "CnE=", 0, 0),
        ("STATS_DAYS_COMPLETED=", "DC=", 0, 0),
        ("STATS_TOTAL_SATISFACTION=", "TSf=", 0, 0),
        ("STATS_AVERAGE_SATISFACTION=", "ASf=", 0, 0),
        ("STATS_GOBLIN_SCROLL_USED", "GoScU", 0, 0),
        ("STATS_HUMAN_SERVED", "HuS", 0, 0),
        ("STATS_HUMAN_ANGRY", "HuA", 0, 0),
        ("STATS_HUMAN_TOTAL_SATISFACTION", "HuTS", 0, 0),
        ("STATS_ORC_SERVED", "OrS", 0, 0),
        ("STATS_ORC_ANGRY", "OrA", 0, 0),
        ("STATS_ORC_TOTAL_SATISFACTION", "OrTS", 0, 0),
        ("STATS_DWARF_SERVED", "DwS", 0, 0),
        ("STATS_DWARF_ANGRY", "DwA", 0, 0),
        ("STATS_DWARF_TOTAL_SATISFACTION", "DwTS", 0, 0),
        ("STATS_ELF_SERVED", "ElS", 0, 0),
        ("STATS_ELF_ANGRY", "ElA", 0, 0),
        ("STATS_ELF_TOTAL_SATISFACTION", "ElTS", 0, 0),
        ("STATS_GOBLIN_SERVED", "GoS", 0, 0),
        ("STATS_GOBLIN_ANGRY", "GoA", 0, 0),
        ("STATS_GOBLIN_TOTAL_SATISFACTION", "GoTS", 0, 0),
        ("STATS_FASTEST_SERVE_TIME", "FST", 0, 0),
        ("STATS_COLOR#_SOLD", "C#S", 1, 24),
        ("STATS_DISPENSER#_USED", "D#U", 1, 5),
        ("STATS_MIX#_SOLD", "M#S", 1, 3),
        ("STATS_LAYER#_POTIONS_SOLD", "L#PS", 1, 7),
        ("STATS_GECKO_SOLD", "GeS", 0, 0),
        ("STATS_ROOT_SOLD", "RoS", 0, 0),
        ("STATS_MEAT_SOLD", "MeS", 0, 0),
        ("STATS_STEAK_SOLD", "StS", 0, 0),
        ("STATS_CONDIMENT#_SOLD", "Co#S", 1, 4),
        ("STATS_GARNISH#_SOLD", "Ga#S", 1, 4),
        ("STATS_RUNE#_SOLD", "Ru#S", 1, 2),
        ("STATS_BOOSTER#_SOLD", "Bo#S", 1, 2),
        ("STATS_COLOR#_COMPONENT_SOLD", "Cp#CS", 1, 5),
        ("STATS_DRINKS_SOLD", "DrS", 0, 0),
        ("STATS_TIPS_EARNED", "TpE", 0, 0),
        ("STATS_ALL_EMBLEMS_STRAIGHT", "AES", 0, 0),
        ("STATS_CONSECUTIVE_DAYS", "CD", 0, 0),
        ("STATS_LONGEST_MINUTES", "LMn", 0, 0),
        ("STATS_COINS_SPENT_UPGRADES", "CnSU", 0, 0),
        ("STATS_HIGHEST_EARNINGS", "HgE", 0, 0),
        ("STATS_MOST_CUSTOMERS_IN_A_DAY", "MCtD", 0, 0),
        ("STATS_MOST_EARNINGS_IN_A_DAY", "MEnD", 0, 0),
        ("STATS_SATISFACTION_BEYOND_FORTY", "SBF", 0, 0),
        ("STATS_EMBLEMS_EARNED", "EE", 0, 0),
        ("STATS_NO_LOST_CUSTOMERS_STREAK_MAX", "NLCtSkM", 0, 0),
        ("STATS_NO_LOST_CUSTOMERS_STREAK", "NLCtSk", 0, 0),
        ("STATS_MOST_TIPS_IN_A_DAY", "MTpD", 0, 0),
        ("STATS_ALL_CONDIMENTS_SOLD", "ACoS", 0, 0),
        ("STATS_BOOSTER_TO_DWARF", "BoTDw", 0, 0),
        ("STATS_SNACKS_SOLD", "SnS", 0, 0),
        ("STATS_SUN_SCROLL_USED", "SuScU", 0, 0),
        ("STATS_GOBLIN_SCROLL_USED", "GoScU", 0, 0),
        ("STATS_GOBLIN_THIEF_KICKED", "GoTK", 0, 0),
        ("STATS_EVIL_EYE_KICKED", "EvEK", 0, 0),
        ("STATS_CAKE_CIRCLE_SOLD", "CCiS", 0, 0),
        ("STATS_CAKE_TRIANGLE_SOLD", "CTrS", 0, 0),
        ("STATS_CAKE_SQUARE_SOLD", "CSqS", 0, 0),
        ("STATS_UPGRADES_BOUGHT", "UpB", 0, 0),
        ("STATS_FULLY_UPGRADED", "FUp", 0, 0),
        ("STATS_GOAL#", "Gl#", 1, 5),
        ("STATS_GOALS_DONE", "GlD", 0, 0),
    ];

    [Fact]
    public void Every_statistics_key_has_the_short_form_that_the_cloud_stores()
    {
        // Last is included, hence the + 1: VENUE#_ from 0 to 6 gives seven rows, and a key without
        // # runs from 0 to 0 and gives one. The same number goes into both forms, so
        // STATS_COLOR24_SOLD pairs with C24S.
        var rows = ShortKeys.SelectMany(row => Enumerable.Range(row.First, row.Last - row.First + 1).Select(n =>
            (Long: row.Long.Replace("#", $"{n}"), Short: row.Short.Replace("#", $"{n}"))));
        List<(string Long, string Short)> entries = [];
        foreach (var (longKey, shortKey) in rows)
        {
            // A key of the whole game, and its copy in a venue.
            var (entry, venueEntry) = longKey.StartsWith("VENUE")
                ? ($"{longKey}STATS_X=1", $"{longKey}STATS_GOODS_SOLD=1")
                : (Entry(longKey), "VENUE6_" + Entry(longKey));
            // STATS_X is no key of the table and stays as it is, which shows the venue prefix
            // being shortened on its own. For other rows the prefix and the key shrink together:
            // VENUE6_STATS_COLOR24_SOLD=1 becomes 6_C24S=1.
            var (shortEntry, shortVenueEntry) = longKey.StartsWith("VENUE")
                ? ($"{shortKey}STATS_X=1", $"{shortKey}GdS=1")
                : (Entry(shortKey), "6_" + Entry(shortKey));
            entries.AddRange([(entry, shortEntry), (venueEntry, shortVenueEntry)]);
        }

        // Entries go through one at a time first, in both directions, so a failure points at a
        // single key.
        Assert.Equal(entries.Select(entry => entry.Short), entries.Select(entry => StatsTracker.CompressStatKeys(entry.Long)));
        Assert.Equal(entries.Select(entry => entry.Long), entries.Select(entry => StatsTracker.DecompressStatKeys(entry.Short)));

        // In the joined table a replacement meets the text of the other entries as well, so a key
        // that is part of a longer one, such as the streak and its _MAX, must not be cut short.
        var wholeTable = string.Join('|', entries.Select(entry => entry.Long));
        Assert.Equal(string.Join('|', entries.Select(entry => entry.Short)), StatsTracker.CompressStatKeys(wholeTable));

        // Keys that already carry their "=" get only the value, so that both kinds end up as
        // key=1.
        static string Entry(string key) => key.EndsWith('=') ? key + "1" : key + "=1";
    }

    [Fact]
    public void The_first_short_forms_of_the_streak_still_read_as_the_streak()
    {
        // New saves write NLCtSk and NLCtSkM, but the forms without the k must stay readable. They
        // are easy to break: NLCtS= ends in CtS=, the short form of STATS_CUSTOMERS_SERVED=, so
        // the streak has to be recognised before that key is.
        Assert.Equal(
            "STATS_NO_LOST_CUSTOMERS_STREAK=4|VENUE1_STATS_NO_LOST_CUSTOMERS_STREAK_MAX=9f",
            StatsTracker.DecompressStatKeys("NLCtS=4|1_NLCtSM=9f"));
        Assert.Equal("", StatsTracker.DecompressStatKeys(null));
    }

    // Each step leaves its mark on one record: the furniture; a statistic moved out of the general table; a trimmed
    // history; the orange fill and an empty guest table; gems for the old stocks, which are emptied; a boon under its
    // new key.
    [Theory]
    [InlineData(null, "111111", 7)]
    [InlineData(0, "111111", 7)]
    [InlineData(1, "111111", 7)]
    [InlineData(2, "011111", 7)]
    [InlineData(3, "001111", 7)]
    [InlineData(4, "000111", 7)]
    [InlineData(5, "000011", 7)]
    [InlineData(6, "000001", 7)]
    [InlineData(7, "000000", 7)]
    [InlineData(8, "000000", 8)]
    public void A_record_takes_every_step_from_its_own_version_on(int? version, string steps, int migrated)
    {
        // Gives each step something to change. With one venue unlocked and no days in venue 1,
        // progress earns no boon, so a BOON_CRYSTAL_UNLOCK found later can come only from the old
        // BOOSTER_CRYSTAL_UNLOCK.
        OldRecord(
            (version is { } v ? $"SAVEFILE_VERSION={v}|" : "")
                + "VENUES_UNLOCKED=1|STATS_DAYS_COMPLETED=4|GEMS_QUANTITY=4|BOOSTER1_QUANTITY=2|BOOSTER2_QUANTITY=3"
                + "|BOOSTER_CRYSTAL_UNLOCK=1",
            histories: "STATS_DAILY_COINS=1/2/3/4/5/6/7/8/9",
            guests: "G_DAISY=3");

        Save.SaveFileMigration();

        // One mark per step, in the order in which the steps run. A skipped step leaves its
        // starting value behind, such as 4 gems instead of 5, so no mark is true by accident. The
        // statistic must have left the general table as well as arrived in the other one.
        bool[] taken =
        [
            Save.LevelForKey("FURNITURE_LEVEL") == 1,
            !Save.Values.ContainsKey("STATS_DAYS_COMPLETED") && Save.GetStatInt("STATS_DAYS_COMPLETED") == 4,
            Save.GetStringValueForKey("STATS_DAILY_COINS") == "3/4/5/6/7/8/9",
            Save.LevelForKey("ORANGE_FILL_UNLOCK") == 1 && Save.GetGuestLevel("G_DAISY") == 0,
            Save.LevelForKey("GEMS_QUANTITY") == 5
                && (Save.LevelForKey("BOOSTER1_QUANTITY"), Save.LevelForKey("BOOSTER2_QUANTITY")) == (0, 0),
            Save.LevelForKey("BOON_CRYSTAL_UNLOCK") == 1,
        ];
        // A record at version n skips the first n - 1 steps: version 4 gives 000111. A missing
        // version or 0 takes the same path as 1.
        Assert.Equal(steps, string.Concat(taken.Select(step => step ? '1' : '0')));
        // A version above 7 is kept, so a record from a newer game is neither migrated nor marked
        // as older.
        Assert.Equal(migrated, Save.LevelForKey("SAVEFILE_VERSION"));
    }

    // CRYSTAL after more than 9 days in the second venue; BERRY to GLOW with more than 2 to more than 6 venues.
    [Theory]
    [InlineData(8, 1, "000000")]
    [InlineData(9, 1, "000000")]
    [InlineData(10, 1, "100000")]
    [InlineData(0, 2, "000000")]
    [InlineData(0, 3, "010000")]
    [InlineData(0, 4, "011000")]
    [InlineData(0, 5, "011100")]
    [InlineData(0, 6, "011110")]
    [InlineData(0, 7, "011111")]
    public void The_boons_of_an_old_record_come_with_the_progress_that_earned_them(int days, int venues, string boons)
    {
        // From version 5 the record still takes the gem step and then the boon step. It holds no
        // old unlock keys, so the boons found below come from days and venues alone.
        OldRecord($"SAVEFILE_VERSION=5|VENUE1_DAYS={days}|VENUES_UNLOCKED={venues}");

        Save.SaveFileMigration();

        // The order matches the digits of the expected string. Five venues are more than 2, 3 and
        // 4, which gives BERRY, CLOVER and ROCK, or 011100.
        string[] names = ["CRYSTAL", "BERRY", "CLOVER", "ROCK", "TOOTH", "GLOW"];
        Assert.Equal(boons, string.Concat(names.Select(boon => Save.LevelForKey($"BOON_{boon}_UNLOCK"))));
        // An unlocked boon arrives with a stock of 10, a locked one with none.
        Assert.Equal(boons.Select(boon => boon == '1' ? 10 : 0), names.Select(boon => Save.LevelForKey($"BOON_{boon}_QUANTITY")));
        // The underscore matters: numbered stocks such as BOOSTER1_QUANTITY do not start with this
        // prefix and are not what is checked.
        Assert.DoesNotContain(Save.Values.Keys, key => key.StartsWith("BOOSTER_"));
    }

    [Theory]
    [InlineData("1/2/3/4/5/6/7", "1/2/3/4/5/6/7")]
    [InlineData("1/2/3/4/5/6/7/8", "2/3/4/5/6/7/8")]
    [InlineData("1/2/3/4/5/6/7/8/9", "3/4/5/6/7/8/9")]
    public void An_old_record_keeps_the_last_week_of_each_history_of_the_game_and_of_every_venue_it_owns(
        string history, string week)
    {
        string[] histories = ["STATS_DAILY_COINS", "STATS_DAILY_GOODS", "STATS_DAILY_CUSTOMERS"];
        string[] prefixes = ["", "VENUE0_", "VENUE1_", "VENUE2_", "VENUE3_"];
        // Three histories under five prefixes make 15 keys: the whole game, the three owned venues
        // 0 to 2, and venue 3.
        var keys = histories.SelectMany(key => prefixes.Select(prefix => prefix + key)).ToList();
        // Version 3 is the last one that still takes the trimming step. The oldest day stands
        // first, so eight entries lose the leading 1, and a history of seven or fewer has nothing
        // to lose.
        OldRecord("SAVEFILE_VERSION=3|VENUES_UNLOCKED=3", string.Join('|', keys.Select(key => $"{key}={history}")));

        Save.SaveFileMigration();

        // Venue 3 is not bought yet, so its histories stay as they were.
        Assert.Equal(keys.Select(key => key.StartsWith("VENUE3_") ? history : week), keys.Select(Save.GetStringValueForKey));
    }

    [Fact]
    public void A_cloud_save_is_read_and_written_in_both_of_its_forms()
    {
        // In this form each table is a JSON object inside a string, while the coins are a bare
        // number. Statistics keys are already short here.
        Dictionary<string, string> upload = new()
        {
            ["CurrentCoins"] = "1234.5",
            ["Values"] = """{"SAVEFILE_VERSION":7,"VENUE0_DAYS":31,"VENUE0_EARNINGS":20000000,"PREVIOUS_DAY_COINS":12.75}""",
            ["StringValues"] = """{"LANGUAGE_SELECTED":"pt-BR","STATS_DAILY_COINS":"10/20"}""",
            ["ShopValues"] = """{"RED_DISP_UNLOCK":1}""",
            ["StatValues"] = """{"2_GdS":5,"DC":40,"ASf":2.5,"NLCtSkM":3}""",
            ["AchvValues"] = """{"ACHV_FIRST":1}""",
            ["GuestValues"] = """{"G_DAISY":7}""",
        };
        // The same content as key=value pieces joined by |. Tables that may hold fractions mark
        // their numbers with f, and a large one turns to exponent form, 20000000 to 2E+07f; the
        // shop, achievement and guest tables hold plain whole numbers.
        Dictionary<string, string> compact = new()
        {
            ["CurrentCoins"] = "1234.5",
            ["Values"] = "SAVEFILE_VERSION=7f|VENUE0_DAYS=31f|VENUE0_EARNINGS=2E+07f|PREVIOUS_DAY_COINS=12.75f",
            ["StringValues"] = "LANGUAGE_SELECTED=pt-BR|STATS_DAILY_COINS=10/20",
            ["ShopValues"] = "RED_DISP_UNLOCK=1",
            ["StatValues"] = "2_GdS=5f|DC=40f|ASf=2.5f|NLCtSkM=3f",
            ["AchvValues"] = "ACHV_FIRST=1",
            ["GuestValues"] = "G_DAISY=7",
        };

        var fromJson = new PlayerSaveData();
        // Only the JSON upload brings Metadata; the text form below has none and must be readable
        // without it.
        fromJson.IngestUserData(fromJson.GetUserDataRecords(
            new(upload) { ["Metadata"] = """{"Timestamp":"25/12/2024 10:00:00","AppVersion":"2.1"}""" }));
        var fromText = new PlayerSaveData();
        fromText.IngestUserData(fromText.GetUserDataRecords(compact));

        foreach (var record in (PlayerSaveData[])[fromJson, fromText])
        {
            // Both records are written in both forms, so a save read from JSON has to come out
            // right as text too, and the other way round. Metadata is not in the expected set, so
            // it must not appear among the written tables.
            Assert.Equal(Json(upload), Json(record.GetUserData()));
            Assert.Equal(Pieces(compact), Pieces(record.GetCompressedUserData()));
            // Reading 2E+07f has to give back exactly 20,000,000, with nothing lost on the way
            // through the exponent form.
            Assert.Equal(
                (1234.5f, 31, 20_000_000, 12.75f, "10/20"),
                (record.CurrentCoins, record.LevelForKey("VENUE0_DAYS"), record.LevelForKey("VENUE0_EARNINGS"),
                    record.FloatForKey("PREVIOUS_DAY_COINS"), record.GetStringValueForKey("STATS_DAILY_COINS")));
            // Short keys are expanded on reading, so 2_GdS is found as VENUE2_STATS_GOODS_SOLD.
            Assert.Equal(
                (5, 40, 2.5f, 3, 1, 7),
                (record.GetStatInt("VENUE2_STATS_GOODS_SOLD"), record.GetStatInt("STATS_DAYS_COMPLETED"),
                    record.GetStatFloat("STATS_AVERAGE_SATISFACTION"), record.GetStatInt("STATS_NO_LOST_CUSTOMERS_STREAK_MAX"),
                    record.GetAchievementLevel("ACHV_FIRST"), record.GetGuestLevel("G_DAISY")));
        }

        // Entries may come in any order, so records are compared by what they hold.
        static Dictionary<string, Dictionary<string, string>> Json(Dictionary<string, string> records) =>
            records.ToDictionary(
                record => record.Key,
                record => record.Key == "CurrentCoins"
                    ? new() { [""] = record.Value }
                    : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(record.Value)!
                        .ToDictionary(entry => entry.Key, entry => entry.Value.GetRawText()));

        // Sorting removes the order of entries but keeps their exact text, so a lost f or a
        // different number format still fails.
        static Dictionary<string, string[]> Pieces(Dictionary<string, string> records) =>
            records.ToDictionary(record => record.Key, record => record.Value.Split('|').Order().ToArray());
    }

    [Fact]
    public void A_statistic_that_an_old_upload_left_as_NaN_reads_as_zero()
    {
        // A bare NaN is not valid JSON, so a strict parser would refuse the entire table. The 40
        // beside it shows that the other entries survive.
        Save.IngestUserData(Save.GetUserDataRecords(new()
        {
            ["Metadata"] = """{"AppVersion":"2.1"}""",
            ["StatValues"] = """{"ASf":NaN,"1_ASf":NaN,"DC":40}""",
        }));

        Assert.Equal(
            (0, 0, 40),
            (Save.GetStatFloat("STATS_AVERAGE_SATISFACTION"), Save.GetStatFloat("VENUE1_STATS_AVERAGE_SATISFACTION"),
                Save.GetStatInt("STATS_DAYS_COMPLETED")));
    }

    [Fact]
    public void The_whole_numbers_of_an_upload_round_a_half_to_the_even_neighbour()
    {
        // 2.5 goes down to 2 and 3.5 up to 4, because a half moves to the even side. -0.5 must be
        // written as 0 without a sign, while 7.51 is past the half and becomes 8.
        Save.ShopValues = Balance.ConvertStringToHashtable("A=2.5f|B=3.5f|C=-0.5f|D=7.51f|E=4", numeric: true);

        Assert.Equal("""{"A":2,"B":4,"C":0,"D":8,"E":4}""", Save.GetUserData()["ShopValues"]);
    }

    /// <summary>A record with only these values, histories and guests, as an older version of the game wrote it.</summary>
    private static void OldRecord(string values, string histories = "", string guests = "")
    {
        // Replaces the tables instead of adding to them, so nothing from a fresh save mixes in.
        // Statistics start empty, which means that one found after the migration was moved there
        // by it. Histories are parsed as text because 1/2/3 is no number. ShopValues and the coins
        // are left alone.
        Save.Values = Balance.ConvertStringToHashtable(values, numeric: true);
        Save.StringValues = Balance.ConvertStringToHashtable(histories, numeric: false);
        Save.GuestValues = Balance.ConvertStringToHashtable(guests, numeric: true);
        (Save.StatValues, Save.AchvValues) = ([], []);
    }
}
