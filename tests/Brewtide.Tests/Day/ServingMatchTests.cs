/*
 * Checks how a cup is scored against an order and which of several cups is picked for a set of
 * orders. Both tests write drinks as short strings that Drink turns into cup data.
 */
using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tests.Day;

public sealed class ServingMatchTests
{
    /// <summary>
    /// The score counts missing layers and add-ons: an empty cup lacks three layers and the ice, so
    /// 4. Add-ons match in any order. Another size, a wrong or surplus layer, or an unwanted add-on
    /// is hopeless.
    /// </summary>
    [Theory]
    [InlineData("3:1,2,4:ice", "3::", 4)]
    [InlineData("3:1,2,4:ice", "3:1:ice", 2)]
    [InlineData("2:1,2:ice,mint", "2:1,2:mint,ice", 0)]
    [InlineData("2:1,2:", "3:1,2:", ServingMatch.Hopeless)]
    [InlineData("2:1,2:", "2:2:", ServingMatch.Hopeless)]
    [InlineData("2:1:", "2:1,2:", ServingMatch.Hopeless)]
    [InlineData("2:1,2:ice", "2:1:mint", ServingMatch.Hopeless)]
    public void ScoresWhatIsStillMissing(string order, string serving, int score) =>
        Assert.Equal(score, ServingMatch.CompareCups(Drink(order), Drink(serving)));

    /// <summary>
    /// In the first row the cups lack 2 and 0 parts of the second order, so place 1 wins. Equal
    /// scores, even when both are hopeless, give place 0.
    /// </summary>
    [Theory]
    [InlineData("2::ice 2:1,2:ice", 1)]
    [InlineData("2:4:ice 2::ice", 1)]
    [InlineData("2:1:ice 2:1:ice", 0)]
    [InlineData("2:4:ice 2:2:ice", 0)]
    public void PicksTheClosestCupAndTheFirstOfEquals(string cups, int place) =>
        Assert.Equal(place, ServingMatch.Closest(cups.Split(' ').Select(Drink), [Drink("2:4,4:"), Drink("2:1,2:ice")]));

    /// <summary>Reads "size:layers:add-ons".</summary>
    private static CupData Drink(string text)
    {
        var fields = Array.ConvertAll(text.Split(':'), field => field.Split(',', StringSplitOptions.RemoveEmptyEntries));
        return new CupData(Enum.Parse<CupSize>(fields[0][0]))
        {
            fills = [.. fields[1].Select(colour => new Fill((short)(colour[0] - '0'), Color.White, Color.White))],
            addOns = [.. fields[2].Select(key => new AddOnData(key, 0, AddOnType.Garnish, AddOnPlacement.Drink, 0, 0, 0))],
        };
    }
}
