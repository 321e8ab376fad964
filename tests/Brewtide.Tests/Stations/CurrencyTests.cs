/*
 * Checks how amounts of money become things on screen: sprite counts for coins and gems, a burst
 * of gems that raises the header's total, the heaps of a payment and the text of an expense. The
 * first two theories call the spawner's static methods directly. The others need a running game,
 * and those for payments and expenses open a venue before they look for its objects.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tests.Day;
using Brewtide.UI;

namespace Brewtide.Tests.Stations;

public sealed class CurrencyTests : CounterTest
{
    /// <summary>
    /// The count is chosen first and the value per sprite follows from it, so 401 coins on 15
    /// sprites are worth about 26.73 each. Zero coins still give one sprite, which keeps the
    /// division defined.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(400, 14)]
    [InlineData(401, 15)]
    [InlineData(2_600, 25)]
    [InlineData(100_001, 40)]
    [InlineData(1_000_000, 60)]
    public void SharesCoinsAmongAHandfulOfSprites(int coins, int count) =>
        Assert.Equal(new(count, (float)coins / count), BTCurrencySpawner.CoinCountForValue(coins));

    [Theory]
    [InlineData(9, 9, 1)]
    [InlineData(12, 10, 1.2f)]
    [InlineData(150, 30, 5)]
    public void SharesGemsLikewise(int gems, int count, float value) =>
        Assert.Equal(new(count, value), BTCurrencySpawner.GemCountForValue(gems));

    [Fact]
    public void ABurstCountsTheHeaderUpPieceByPiece()
    {
        var game = Game;
        BTFrameManager.Instance.ShowOnTop(Templates.Instantiate<CoinFrame>(Brewtide.Scenes.HeaderScreen.Build), animated: false);
        var (spawner, gems) = (BTCurrencySpawner.Existing!, game.WaitFor<CoinFrame>().gemsBar!);
        var totals = new List<float>();
        spawner.SpawnItem(Vector3.Zero, startAmount: 100, new(3, 2), CurrencyType.Gems);
        game.WaitUntil(() => { totals.Add(gems.targetValue); return spawner.roots.Count == 0; }, 5);
        // Three pieces of 2 on top of 100 give these totals. Distinct folds the frames in which
        // nothing landed, and Skip drops the value seen before the first piece.
        Assert.Equal([102, 104, 106], totals.Distinct().Skip(1));
    }

    /// <summary>
    /// The tips are bill times rate, rounded up: 49 at 0.25 is 12.25 and gives 13. For 100 at 0.15
    /// the result is 16, because the float lies just above 0.15 and the product just above 15.
    /// </summary>
    [Theory]
    [InlineData(49, 0.25f, 2, 13, "bill1")]
    [InlineData(50, 0.25f, 3, 13, "bill2 tip1")]
    [InlineData(100, 0.15f, 4, 16, "bill2 tip2")]
    [InlineData(200, 0.5f, 5, 100, "bill3 tip3")]
    public void APaymentLooksLikeWhatItIsWorth(float bill, float rate, int level, float tip, string heaps)
    {
        Open(venue: 0, day: 2);
        var payment = Templates.Find("Payment").Instantiate<Tip>();
        payment.SetValue(bill, rate, level);
        Game.Wait(1);
        Assert.Equal(tip, payment.tip);
        Assert.Equal(heaps.Split(' '), payment.Node.GetAllInChildren<SpriteRenderer>().Select(heap => heap.Node.Name));
    }

    [Fact]
    public void AnExpenseFloatsAwayAndAFreeThingShowsNone()
    {
        Open(venue: 0, day: 2);
        var spriter = ExpenseSpriter.Existing!;
        spriter.MakeExpense(0, Vector3.Zero);
        spriter.MakeExpense(12, Vector3.Zero);
        // Single also proves that the expense of 0 made no object.
        Assert.Equal("-12", Assert.Single(spriter.activeObjects).text.Text);
        Game.Wait(2);
        Assert.Empty(spriter.Node.Children);
    }
}
