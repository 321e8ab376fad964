/*
 * Pins down Balance's coin abbreviation, its compact text form of save tables and its random
 * draws, which are repeated because a single draw shows little.
 */
using Brewtide.Data;

namespace Brewtide.Tests.Data;

public sealed class BalanceTests : DataTest
{
    /// <summary>
    /// Amounts are cut, not rounded: 1999 gives 1k. Exactly 1000 and 1,000,000 keep the smaller
    /// unit.
    /// </summary>
    [Theory]
    [InlineData(998, 3, "998")]
    [InlineData(1000, 3, "1000")]
    [InlineData(1999, 3, "1k")]
    [InlineData(1_000_000, 3, "1000k")]
    [InlineData(2_500_000, 3, "2m")]
    [InlineData(99_999, 5, "99k")]
    public void LongAmountsAreShortenedDownwards(int coins, int digits, string text) =>
        Assert.Equal(text, Balance.AbbreviateCoins(coins, digits));

    [Fact]
    public void TheCompactTextKeepsIntsAndFloatsApartAtSevenDigits()
    {
        var table = new SaveTable { ["A"] = 3, ["B"] = 3f, ["C"] = 12_345_678f, ["D"] = 0.00001f, ["E"] = 1f / 3 };

        var text = Balance.ConvertHashtableToString(table);
        // The appended second A shows that the first value of a repeated key holds: 3, not 9.
        var back = Balance.ConvertStringToHashtable(text + "|A=9", numeric: true);

        Assert.Equal("A=3|B=3f|C=1.234568E+07f|D=1E-05f|E=0.3333333f", text);
        Assert.Equal<SaveValue>([3, 3f], [back["A"], back["B"]]);
        // C came back as 12,345,680, so this comparison has to tolerate the rounding.
        Assert.True(Balance.FloatHashtableEqual(table, back));
        Assert.Throws<FormatException>(() => Balance.ConvertStringToHashtable("A=1||B=2", numeric: true));
    }

    [Fact]
    public void DrawsStayWithinTheirBounds()
    {
        // Three parts of at most 2 cannot reach 10, so the sum stops at 6.
        Assert.Equal([2, 2, 2], Balance.SequenceGenerator(10, 3, 2, allowZero: false));
        for (var trial = 0; trial < 200; trial++)
        {
            Assert.Equal(1, Balance.WeightedRandomizer([0, 5, 0]));

            var allowZero = trial % 2 == 0;
            var parts = Balance.SequenceGenerator(5, 3, 3, allowZero);
            Assert.Equal(5, parts.Sum());
            // Zeros are left out even when allowed; the array may then be shorter.
            Assert.All(parts, part => Assert.InRange(part, 1, 3));
            Assert.True(allowZero || parts.Length == 3);
        }
    }
}
