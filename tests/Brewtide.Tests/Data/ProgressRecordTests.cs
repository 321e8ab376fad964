/*
 * Checks the player's progress record: how it reads and limits numbers, how currencies are spent,
 * and how it survives being stored, sent to the cloud and brought up from an old format. The tests
 * work on the Save that comes from the base class. Those that need a filled record call Play,
 * which puts recognisable values into several of its tables, and then compare the record, or its
 * serialized text, before and after.
 */
using System.Text.Json;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Platform;

namespace Brewtide.Tests.Data;

public sealed class ProgressRecordTests : DataTest
{
    [Fact]
    public void AnIntIsReadFromAnyWholeFloatButNeverFromAFraction()
    {
        // A float holds whole numbers exactly up to 16,777,216, so this one can still be raised by
        // exactly one.
        Save.SetFloatValue("BIG", 12_345_678f);
        Save.SetFloatValue("HALF", 2.5f);

        Save.IncrementKey("BIG");

        Assert.Equal(12_345_679, Save.LevelForKey("BIG"));
        Assert.Throws<FormatException>(() => Save.LevelForKey("HALF"));
        Assert.Equal(0, Save.LevelForKey("NEW"));
        // Reading an unknown key is not free of effects: it returns 0 and adds the key to the
        // table.
        Assert.True(Save.Values.ContainsKey("NEW"));
    }

    /// <summary>
    /// The sum is clamped: 9,999,990 + 20 stops at 9,999,999, and 5 - 10 stops at 0. The start of
    /// 3e10 is beyond the range of an int and must still come out as the ceiling.
    /// </summary>
    [Theory]
    [InlineData(9_999_990f, 20, 9_999_999)]
    [InlineData(5f, -10, 0)]
    [InlineData(3e10f, 1, 9_999_999)]
    public void StatisticsStayBetweenZeroAndTheCeiling(float start, int increment, int end)
    {
        Save.SetStatValueFloat("STAT", start);
        Save.IncrementStat("STAT", increment);
        Assert.Equal(end, Save.GetStatInt("STAT"));
    }

    [Fact]
    public void AHistoryKeepsTheLastWeek()
    {
        // Nine days are appended and the two oldest drop off the front, leaving seven.
        foreach (var day in "123456789")
        {
            Save.AppendUpgradeString("COINS", $"{day}");
        }

        Assert.Equal("3/4/5/6/7/8/9", Save.GetStringValueForKey("COINS"));
    }

    [Fact]
    public void EachCurrencyHasItsOwnPurseAndBoostersBuyNothing()
    {
        Save.EarnCoins(10.5f);
        Save.EarnSugarSkulls(5);
        Save.AddBooster(BoosterEnum.LUCKY_DAY, 9);

        Save.Spend(new(CurrencyType.Coin, 0.25f));
        // Skulls are whole, so the price of 2.9 takes 2 and leaves 3; rounding it up would leave
        // 2.
        Save.Spend(new(CurrencyType.SugarSkulls, 2.9f));

        Assert.Equal((10.25f, 3), (Save.CurrentCoins, Save.LevelForKey("SUGAR_SKULLS_QUANTITY")));
        Assert.True(Save.CanBuy(new(CurrencyType.SugarSkulls, 3)));
        Assert.False(Save.CanBuy(new(CurrencyType.Gems, 1)));
        // Even a price of zero is refused, although nine of these boosters were just added.
        Assert.False(Save.CanBuy(new(CurrencyType.Booster_LuckyDay, 0)));
    }

    [Fact]
    public void TheStoredFormGivesBackExactlyWhatWasStored()
    {
        Play();
        // Standard JSON has no number for NaN, so this value tests that the stored form can carry
        // it.
        Save.SetStatValueFloat("STATS_AVERAGE_SATISFACTION", float.NaN);
        // The key must stay absent after loading; a default filled in again would make the tables
        // differ.
        Save.Values.Remove("TABLE_LEVEL");
        Save.DidFirstRun();

        var loaded = JsonSerializer.Deserialize<PlayerSaveData>(JsonSerializer.Serialize(Save))!;

        Assert.Equal(Save.Values, loaded.Values);
        Assert.Equal(Save.StatValues, loaded.StatValues);
        Assert.Equal(Save.StringValues, loaded.StringValues);
        Assert.Equal((Save.CurrentCoins, false), (loaded.CurrentCoins, loaded.FirstRun));
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<PlayerSaveData>("{}"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EveryCloudFormRestoresTheRecord(bool json, bool metadata)
    {
        Play();
        var cloud = json ? Save.GetUserData() : Save.GetCompressedUserData();
        // Both cloud forms shorten the statistic's key, which is read back below under its full
        // name.
        Assert.Contains("2_GdS", cloud["StatValues"]);
        if (metadata)
        {
            // Day 25 cannot be a month, so the timestamp parses only if the day is read first.
            cloud["Metadata"] = """{ "Timestamp": "25/12/2024 10:00:00", "AppVersion": "2.1" }""";
        }

        var restored = new PlayerSaveData();
        restored.IngestUserData(restored.GetUserDataRecords(cloud));

        Assert.True(restored.CheckSaveSimilarities(Save));
        // Twenty million is above the ceiling for statistics, so it shows that plain values are
        // not held to it.
        Assert.Equal(20_000_000, restored.LevelForKey("VENUE0_EARNINGS"));
        Assert.Equal(5, restored.GetStatInt("VENUE2_STATS_GOODS_SOLD"));
        Assert.Equal("pt-BR", restored.GetStringValueForKey("LANGUAGE_SELECTED"));
        Assert.Equal(metadata, restored.DataTimestamp == new DateTime(2024, 12, 25, 10, 0, 0));

        // One guest level apart is enough to differ, so the similarity check above did not pass by
        // ignoring guests.
        restored.SetGuestLevel("G_DAISY", 8);
        Assert.False(restored.CheckSaveSimilarities(Save));
    }

    [Theory]
    [InlineData("GuestValues", """{ "G_DAISY": "seven" }""")]
    [InlineData("StatValues", "null")]
    [InlineData("CurrentCoins", "NaN")]
    [InlineData("Values", """{ "SAVEFILE_VERSION": 7, "VENUE2_DAYS": 0.5 }""")]
    [InlineData("Values", """{ "SAVEFILE_VERSION": 5, "BOOSTER1_QUANTITY": 0.5 }""")]
    public void AMalformedCloudRecordChangesNothing(string name, string value)
    {
        // The cloud copy is taken before Play, so the two records differ and a half-finished
        // ingest would show in the comparison. The last two cases carry a fraction where a whole
        // number belongs, once at version 7 and once at version 5, which still has to be migrated.
        var cloud = Save.GetUserDataRecords(Save.GetUserData());
        cloud["Metadata"] = new UserDataRecord("""{ "AppVersion": "2.1" }""");
        cloud[name] = new UserDataRecord(value);
        Play();
        var before = JsonSerializer.Serialize(Save);

        Assert.NotNull(Record.Exception(() => Save.IngestUserData(cloud)));
        Assert.Equal(before, JsonSerializer.Serialize(Save));
    }

    [Fact]
    public void TheOldestCloudSaveIsBroughtUpToDate()
    {
        Save.IngestUserData(Save.GetUserDataRecords(new()
        {
            ["Values"] = "VENUES_UNLOCKED=4|VENUE1_DAYS=12|VENUE3_GOAL2=1|ACHV_FIRST=1|BOOSTER1_QUANTITY=2|BOOSTER2_QUANTITY=3",
            ["StringValues"] = "VENUE1_STATS_DAILY_COINS=1/2/3/4/5/6/7/8/9",
        }));
        var migrated = JsonSerializer.Serialize(Save);
        // Ingesting has already migrated the record, so a second run must leave it exactly as it
        // is.
        Save.SaveFileMigration();

        Assert.Equal(migrated, JsonSerializer.Serialize(Save));
        Assert.DoesNotContain(Save.Values.Keys, key => key.Contains("GOAL") || key.Contains("ACHV") || key.StartsWith("BOOSTER_"));
        // Goals and achievements leave the general values but keep their level in tables of their
        // own.
        Assert.Equal((1, 1), (Save.GetStatInt("VENUE3_STATS_GOAL2"), Save.GetAchievementLevel("ACHV_FIRST")));
        Assert.Equal("3/4/5/6/7/8/9", Save.GetStringValueForKey("VENUE1_STATS_DAILY_COINS"));
        string[] keys =
            ["SAVEFILE_VERSION", "ORANGE_FILL_UNLOCK", "GEMS_QUANTITY", "BOON_CRYSTAL_UNLOCK", "BOON_CLOVER_QUANTITY", "BOON_ROCK_UNLOCK"];
        // Comes after the serialized comparison, because LevelForKey adds keys that it does not
        // find.
        Assert.Equal([7, 1, 5, 1, 10, 0], keys.Select(Save.LevelForKey));
    }

    private static void Play()
    {
        Save.EarnCoins(1234.5f);
        Save.SetKeyValue("VENUE0_EARNINGS", 20_000_000);
        // A third has no exact decimal form, so it comes back equal only if enough digits are
        // written.
        Save.SetFloatValue("PREVIOUS_DAY_COINS", 100f / 3);
        Save.SetFloatValue("WHOLE", 3);
        Save.SetStringValueForKey("LANGUAGE_SELECTED", "pt-BR");
        Save.SetStatValue("VENUE2_STATS_GOODS_SOLD", 5);
        Save.SetGuestLevel("G_DAISY", 7);
    }
}
