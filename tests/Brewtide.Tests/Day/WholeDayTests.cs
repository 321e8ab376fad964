/*
 * Follows whole days to their end and checks that what the player sees, what is paid and what is
 * saved agree. One day is played by a bot through to the results and survives a killed game. The
 * others change the date before opening, or earn drops and end the day directly, to check the
 * season and the bonus screen.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Shell;
using Brewtide.Stations;

namespace Brewtide.Tests.Day;

public sealed class WholeDayTests
{
    private static GameManager Director => GameManager.Current;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void ADayPlayedByPointerIsPaidAsShownAndSaved()
    {
        using var game = Days.Start(venue: 0, day: 5);
        var coinsBefore = Save.CurrentCoins;
        // Taken while the shop is on screen, and read later for the text it shows at the end.
        var counter = Scene.Find<CoinPanel>()!.priceText;

        new Bot(game, Skill.Expert).PlayUntil(() => Director.Phase != GamePhase.Game);
        var takings = Director.dayData.FloatForKey(DayKeys.Earnings) + Director.dayData.FloatForKey(DayKeys.Tips);
        var results = game.WaitForEvaluation();
        game.Wait(3);

        // The expert bot is expected to earn all three emblems, so three bonuses come on top of
        // the takings.
        var expected = coinsBefore + takings + (3 * Director.GetBonusPerEmblem());
        // The amounts are copied before the shop is left, to compare with the dispensers of the
        // reopened shop.
        var stock = Scene.FindAll<Dispenser>().Select(dispenser => dispenser.currentAmount).ToList();
        // Keeps a day on which nothing was sold from passing the sums below.
        Assert.True(takings > 0);
        Assert.Equal(($"{takings}", $"{expected}"), (counter.Text, results.balanceRow.value.Text));

        game.Tap("Continue");
        game.WaitForScene(SceneNames.Map);
        game.Restart(killed: true);
        game.OpenShop();
        Assert.Equal((5, expected), (Save.GetDaysForVenue(0), Save.CurrentCoins));
        Assert.Equal(stock, Scene.FindAll<Dispenser>().Select(dispenser => dispenser.currentAmount));
    }

    [Fact]
    public void ADayThatRunsIntoTheNextMonthStaysInItsSeason()
    {
        using var game = Journeys.StartIn(SceneNames.Title, Days.At(0, 25, new() { Now = new(2026, 10, 31) }));
        BTFrameManager.Instance.NavigateToScene(SceneNames.Game);
        game.WaitUntil(() => Scene.Name == SceneNames.Game);
        game.Wait(0.5f);

        // The game scene is entered on 31 October and the shop opened on 1 November. The director
        // keeps the season of the entry, while the catalog follows the clock.
        Clock.Now += TimeSpan.FromDays(1);
        game.OpenShop();
        Assert.Equal(LootEvent.Halloween, Director.GetActiveLootEvent());

        game.GoTo(SceneNames.Map);
        Assert.Equal(LootEvent.DayOfTheDead, Catalogs.SeasonalEvents.GetActiveLootEvent());
    }

    /// <summary>
    /// Two drops lead straight to the evaluation; the third puts the bonus screen in between.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ThreeSeasonalDropsBringTheBonusScreenBeforeTheEvaluation(int drops, bool isOffered)
    {
        using var game = Days.Start(venue: 0, day: 25, new() { Now = new DateTime(2026, 10, 10) });
        for (var drop = 0; drop < drops; drop++)
        {
            Director.SpecialDropEarned();
        }

        Director.StartOutro();
        game.Wait(2);
        Assert.Equal(isOffered ? GamePhase.EventBonus : GamePhase.Postgame, Director.Phase);
        if (isOffered)
        {
            game.Back();
        }

        game.WaitForEvaluation();
        // Backing out of the bonus screen neither loses nor adds drops.
        Assert.Equal(drops, Save.CurrentHalloweenPumpkins);
    }
}
