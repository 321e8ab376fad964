/*
 * Exercises small helpers that share no subject: parsing, dates, tables, random picks, curves,
 * scrambled integers and JSON import. Most tests stand alone and compare a result with a value
 * worked out by hand. The random ones repeat the draw often enough that a chance failure is very
 * unlikely. The inherited headless game supplies the clock and a data folder for files.
 */
using System.Globalization;
using Brewtide.Framework;
using DateHelper;
using Nimbit.Math;
using Vexlore.Config;
using Vexlore.Util;

namespace Brewtide.Tests.Framework;

public sealed class HelperTests : FrameworkTest
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ru-RU")]
    public void NumbersAndDatesIgnoreTheDevicesCulture(string name)
    {
        // Set by hand as well, so that the test bites on a machine that has no data for these cultures.
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(name).Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.DateSeparator = ".";
        var usual = CultureInfo.CurrentCulture;
        // Applies to the current thread, so the finally block must put the old culture back or
        // later tests would run under this one.
        CultureInfo.CurrentCulture = culture;
        try
        {
            var date = new DateTime(2024, 3, 4, 10, 0, 0);
            Assert.Equal(1.5f, StringParse.Float("1.5"));
            Assert.True(StringParse.TryFloat("1,234.5", out var number));
            Assert.Equal(1234.5f, number);
            // This is how the culture set above writes the number; the helper must turn it down,
            // not read it as 1234.5.
            Assert.False(StringParse.TryFloat("1.234,5", out _));
            Assert.False(StringParse.TryInt("1.5", out _));
            Assert.Equal("03/04/2024 10:00:00", date.ToStringInvariant());
            // Month first: 03/04 is the fourth of March.
            Assert.Equal(date, DateTimeHelper.TryParseExactAll("03/04/2024 10:00:00"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TimestampsAreReadTolerantly()
    {
        var date = new DateTime(2023, 12, 31, 23, 59, 59);
        // 31 cannot be a month, so the text is read day first.
        Assert.Equal(date, DateTimeHelper.TryParseExactAll("31/12/2023 23:59:59"));
        Assert.Equal(date, DateTimeHelper.TryParseExactAll("2023-12-31T23:59:59"));
        // Unreadable text gives the current time instead of an error. The comparison needs a clock
        // that stands still between the two reads.
        Assert.Equal(Clock.Now, DateTimeHelper.TryParseExactAll("soon"));
    }

    [Fact]
    public void ADataTableAddsUpAndHoldsOneKindToAKey()
    {
        var table = new DataTable();
        table.AddIntForKey("served", 3);
        table.SubtractIntForKey("served", 5);
        // A missing key counts from 0, and the result may go negative: 3 - 5 = -2.
        Assert.Equal(-2, table.IntForKey("served"));

        table.SetStringForKey("served", "none");
        // Storing a string under the key discards the number, which then reads as 0.
        Assert.Equal((0, "none"), (table.IntForKey("served"), table.StringForKey("served")));
    }

    [Theory]
    [InlineData("PlayerSaveData", "Player Save Data")]
    [InlineData("HTMLParser", "HTML Parser")]
    [InlineData("Level2Boss", "Level 2 Boss")]
    public void IdentifiersSplitIntoWords(string identifier, string words) =>
        Assert.Equal(words, Nimbit.StringUtils.CamelCaseToSpaces(identifier));

    [Fact]
    public void ShufflingReachesEveryOrder()
    {
        // With fair shuffles, the chance that 100 tries miss one of the six orders is below one in
        // ten million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void OptionsArePickedByWeight()
    {
        var picker = new WeightedRandomizer<string>();
        picker.AddOption("never", 0);
        // An option of weight 0 can never be drawn, so a picker that holds nothing else returns
        // null.
        Assert.Null(picker.GetOne());

        picker.AddOption("rare", 1);
        picker.AddOption("common", 1);
        picker.AddOption("common", 2);
        var picks = Enumerable.Range(0, 1000).CountBy(_ => picker.GetOne()!).ToDictionary();

        Assert.Equal(2, picks.Count);
        // The two entries for "common" add up to 3 of a total weight of 4, so about 750 of 1000
        // picks are expected. The range leaves more than three standard deviations on either side.
        Assert.InRange(picks["common"], 700, 800);
    }

    [Fact]
    public void ListsGrowAndPadOnDemand()
    {
        List<object> rows = [];
        var row = Getters.GetElement(rows, index: 7, reuseLimit: 5);
        // The index wraps at the reuse limit, 7 % 5 = 2, and the list grows to three rows to reach
        // it.
        Assert.Equal((3, 2), (rows.Count, rows.IndexOf(row)));

        var prices = new Nimbit.SerializableDictionary<string, int> { keys = ["a", "b"], values = [4] };
        prices.ReadLists();
        // There are two keys but one value, so "b" is filled up with the default 0.
        Assert.Equal((4, 0), (prices["a"], prices["b"]));
    }

    [Fact]
    public void CurvesAndTrajectoriesFollowTheirFormulas()
    {
        // At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8: 0.28125 + 0.3375 + 0.125 = 0.74375.
        Assert.Equal(0.74375f, Bezier.CubicBezier(0, 0.75f, 0.9f, 1, 0.5f), 1e-6f);
        Assert.Equal(new Vector2(1, 1), Bezier.QuadBezier(Vector2.Zero, new Vector2(1, 2), new Vector2(2, 0), 0.5f));

        var thrown = PhysicsHelper.GetTrajectoryPoint(default, Vector3.UnitX, -Vector3.UnitY, 0, 3, 0.1f, 0);
        // Three steps of 0.1 move x by 0.3. Gravity changes the speed before each move, so y falls
        // by 0.01 * (1 + 2 + 3) = 0.06, not the 0.045 of the exact parabola.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.3f, -0.06f, 0), thrown), 1e-6f);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void AScrambledIntegerReadsBackAndWrapsRound(int plain)
    {
        var copies = Enumerable.Range(0, 20).Select(_ => new EncryptedInt(plain)).ToList();

        Assert.All(copies, copy => Assert.Equal(plain, copy.Value));
        // Asks for one differing copy, not all, as a scrambled value may happen to equal the plain
        // one.
        Assert.Contains(copies, copy => copy.EncryptedValue != plain);
        Assert.True(copies[0] == copies[1]);
        // For int.MinValue the subtraction wraps round to int.MaxValue instead of throwing.
        Assert.Equal(unchecked(plain - 1), (copies[0] - new EncryptedInt(1)).Value);
    }

    [Fact]
    public void ImportingOverwritesOnlyWhatTheFileNames()
    {
        var file = Path.Combine(Game.DataFolder, "offers.json");
        new AssetConfigurationData { assetConfigurations = [new() { size = 3 }] }.Export(file);
        var sizes = new AssetConfigurationData();
        sizes.Import(file);
        Assert.Equal(3, Assert.Single(sizes.assetConfigurations).size);

        File.WriteAllText(file, """{ "inAppList": [{ "productID": "gems" }] }""");
        var offers = new Vexlore.UI.InAppList { piggyBankInApp = new() { quantity = 9 } };
        offers.Import(file);
        Assert.NotNull(offers.GetInAppDataForProductId("gems"));
        // The file does not mention piggyBankInApp, so the quantity set before the import
        // survives.
        Assert.Equal(9, offers.piggyBankInApp.quantity);
    }
}
