/*
 * Checks what the catalog types work out from their data: values by level, entries by day, unlock
 * rules, shop prices, art, drop chances, and what is exported or saved. Some tests change the real
 * catalogs, and others read a small document through Parse, so that their numbers stand beside the
 * assertions. The base class starts a bare game and a new save record for each test, so a change
 * to either does not have to be undone.
 */
using System.Text.Json;
using Brewtide.Data;

namespace Brewtide.Tests.Data;

public sealed class CatalogTests : DataTest
{
    [Fact]
    public void ATuningTextIsReadByLevelAndHasNoFallback()
    {
        var values = new UpgradeString("10/20/35");
        // Levels count from zero, so level 2 is the third value and level 3 is already past the
        // end.
        Assert.Equal(35, values.GetIntForLevel(2));
        Assert.Throws<IndexOutOfRangeException>(() => values.GetIntForLevel(3));

        // Setting a new sequence after the old one has been read must replace the old values: the
        // count falls from three to two.
        values.UpgradeSequence = "0.5/1.25";
        Assert.Equal((2, 1.25f), (values.Count, values.GetFloatForLevel(1)));
        // A part with a single number is a range that starts and ends there, so level 1 of "1-3/4"
        // is 4 to 4.
        Assert.Equal(new(4, 4), new UpgradeStringRange("1-3/4").GetRangeForLevel(1));
    }

    /// <summary>
    /// Day 4 is the last day of the first entry, and day 5 falls in the gap before day 10, which
    /// gives 0. The second entry ends at 3, before its own start, so it is open: day 99 gets its 3
    /// layers, but no override of the duration.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(5, 0, 0)]
    [InlineData(99, 3, 0)]
    public void AnOpenEntryCoversEveryLaterDayButOverridesNone(int day, int layers, int duration)
    {
        var venue = Catalogs.Venues.GetVenueForIndex(0);
        // Both fields get the same entries, so the different answers for day 99 come from the two
        // getters alone.
        venue.maxCupLayers = venue.dayDurationOverride = [new(0, 4, 1), new(10, 3, 3)];

        Assert.Equal((layers, duration), (venue.GetMaxCupLayers(day), venue.GetDayDurationOverride(day)));
    }

    [Fact]
    public void TheBossOrdersMoreEachVisitUntilTheSixth()
    {
        var (venue, visits) = (Catalogs.Venues.GetVenueForIndex(0), new UpgradeString("1/2/3/4/5/6"));
        venue.bossOrderSet = new(visits, visits, visits, visits, visits);

        // The order grows from the fifth value to the sixth between days 58 and 59. Day 99 stays
        // at the sixth, since the text has no further value to give.
        Assert.Equal([1, 5, 6, 6], new[] { 9, 58, 59, 99 }.Select(day => venue.GetBossOrderForDay(day).potions));
    }

    [Fact]
    public void AFlaggedRuleFiresOnceAndLaterRulesSeeItsWork()
    {
        var rules = Parse<UnlockList>("""
            { "unlocks": [
              { "isUnlockedKey": "BOON", "conditionPair": { "key": "DAYS", "level": 2 },
                "unlocks": [{ "key": "BOON" }, { "key": "STOCK", "level": 10, "type": "Increase" }] },
              { "conditionPair": { "key": "STOCK", "level": 13 }, "unlocks": [{ "key": "EXACT", "level": 4, "type": "Increase" }] }
            ] }
            """);
        Save.SetKeyValue("STOCK", 3);
        Save.SetKeyValue("EXACT", 1);
        // DAYS has no value yet and STOCK is 3, so neither condition is met.
        Assert.False(rules.CheckUnlocks());

        Save.SetKeyValue("DAYS", 5);
        Assert.True(rules.CheckUnlocks());
        // The first rule takes STOCK from 3 to 3 + 10 = 13, which meets the second rule's
        // condition within the same call. EXACT goes from 1 to 4 and not to 5, although its entry
        // has the same type.
        Assert.Equal((13, 4), (Save.LevelForKey("STOCK"), Save.LevelForKey("EXACT")));

        Save.IncrementKey("STOCK");
        // DAYS still meets the first rule's condition, but BOON is now set, so STOCK does not get
        // another 10.
        Assert.False(rules.CheckUnlocks());
    }

    [Fact]
    public void TheShopsDocumentBecomesPricedUpgradesInRows()
    {
        var shop = Parse<ShopItemList>("""
            { "definitions": [
                { "key": "TAP", "description": "Tap", "prices": "5/7", "gems": "", "max_level": 2, "values": "40/30/10",
                  "note": "ignored", "requirements": [[["A", 1]], [["B", 2]]] },
                { "key": "TANK", "description": "Tank", "prices": "", "max_level": 6 } ],
              "items": [{ "key": "TAP", "type": "single", "children": ["TAP", "TANK"] }] }
            """);
        var (tap, row) = (shop.ItemForKey("TAP")!, shop.GroupForKey("TAP")!);
        Save.SetKeyValue("TAP", 2);
        Save.SetKeyValue("A", 1);

        // Level 0 costs nothing and level 1 costs the first price. The price to the maximum from
        // level 1 includes that level: 5 + 7 = 12. An empty gems text counts as 0.
        Assert.Equal(
            [0, 5, 12, 0],
            [tap.UpgradePriceForLevel(0), tap.UpgradePriceForLevel(1), tap.UpgradePriceToMaxLevel(1), tap.UpgradeGemsForLevel(2)]);
        // The values fall from 40 to 10, and level 1 has covered 40 - 30 = 10 of those 30.
        Assert.Equal(1f / 3, tap.ValueLevelProgress(1));
        // Two children make the row a group although the document calls it single. Its progress is
        // by levels, 2 of 2 + 6, and not the mean of the two items, which would be 0.5.
        Assert.Equal((ShopUpgradeItemGroup.ShopUpgradeType.Group, 0.25f), (row.type, row.Progress()));
        // A is met but B is not, and the item needs both groups of requirements.
        Assert.False(tap.CanUpgradeToLevel(1));
        Save.SetKeyValue("B", 2);
        Assert.True(tap.CanUpgradeToLevel(1));
        Assert.Throws<JsonException>(() => Parse<ShopItemList>("""{ "definitions": [{ "key": "TAP" }], "items": [] }"""));
    }

    [Fact]
    public void ADispensersBodyFollowsItsCapacityAndItsTapItsFillRate()
    {
        var list = Catalogs.Dispensers;

        // The four levels all differ, so art picked by the wrong one would show. Blueprint entries
        // count from zero, which puts capacity 5 at index 4 and fill rate 1 at index 0.
        var art = list.DispenserDetailForLevel(new(qualityLevel: 2, capacityLevel: 5, restockRateLevel: 3, fillRateLevel: 1));

        Assert.Same(list.blueprint.dispensers[4], art.dispenserAssets);
        Assert.Same(list.blueprint.taps[0], art.tapAssets);
    }

    /// <summary>
    /// Between keys the height is linear: 0.75 is halfway from 0.5 to 1, so it lies halfway from 2
    /// to 3. Outside 0 to 1 the nearest end key holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 2.5f)]
    [InlineData(1.2f, 3)]
    public void TheSurfaceFollowsItsKeysAndStopsAtTheEnds(float progress, float height)
    {
        var path = new FillFillerData([Key(0, 0), Key(0.5f, 2), Key(1, 3)]);

        Assert.Equal(height, path.DataForPercent(progress)!.Value.position.Y);

        static ScaleFillerData Key(float ratio, float y) => new(ratio, new(0, y, 0), Vector3.One);
    }

    [Fact]
    public void TheLastDropChanceHoldsPastTheEndOfTheTable()
    {
        var drops = Parse<EventDropChanceList>("""
            { "eventDropChance": [0.5, 0.25], "eventDropGuestBonus": [{ "guestRarity": "Rare", "multiplier": 2 }] }
            """);

        // Index 7 is past the two entries, so the last one counts: 0.25 times the bonus of 2 for a
        // rare guest.
        Assert.Equal(0.5f, drops.GetEventDropChance(7, GuestRarity.Rare, featuredRarity: GuestRarity.Epic));
        // The first entry gives 0.5 * 2 = 1, and a guest of the featured rarity gets ten times
        // that.
        Assert.Equal(10f, drops.GetEventDropChance(0, GuestRarity.Rare, featuredRarity: GuestRarity.Rare));
    }

    [Fact]
    public void TheGuestsSurviveAnExportAndAnImport()
    {
        using var folder = new TemporaryFolder();
        var (guests, file) = (Catalogs.Guests, Path.Combine(folder.Path, "guests.json"));
        var daisy = guests.GuestDataForKey("G_DAISY")!;
        guests.Export(file);
        daisy.nameKey = "Renamed";

        guests.Import(file);

        // The guest is looked up again, so that the imported record is compared and not the one
        // renamed above.
        var imported = guests.GuestDataForKey("G_DAISY")!;
        Assert.Equal(("Daisy", daisy.skeletonScale), (imported.nameKey, imported.skeletonScale));
    }

    [Fact]
    public void SavingAGroupOfDecorationsAgainReplacesIt()
    {
        var saver = new VenueGroupSaver { bundlename = "floor/mixing", upgradeList = new VenueUpgradeList() };
        var cup = new Node("Cup") { LocalEulerAngles = new(0, 0, -90) };
        Scene.Add(new Node("cups").With(saver, cup.With(new SpriteRenderer { Sprite = Art.Sprite("mixing_cup_whole") })));

        saver.SaveToGroup();
        saver.SaveToGroup();

        var item = Assert.Single(Assert.Single(saver.upgradeList.upgradeGroups).items);
        // The angle of -90 is stored as 270, and rounding absorbs the float error of the
        // conversion.
        Assert.Equal(("mixing_cup_whole", 270), (item.assetName, MathF.Round(item.rotation.Z)));
    }
}
