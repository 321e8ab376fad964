/*
 * Poses a day's screens, from the pregame to the evaluation. List pairs names with poses, and Day
 * gives them the same start, Seasoned. A pose works on its game in two ways: through Headless,
 * with taps and waits, and directly through GameManager.Current, to count sales without playing
 * them. The direct calls come after OpenShop, and Finish comes last because it ends the day.
 * FloorShots uses Serve as well.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>The screens of a day, in the order in which a player meets them.</summary>
public sealed class DayShots : IShots
{
    /// <summary>
    /// The save holds LUCKY_DAY boosters because WithABooster selects one.
    /// </summary>
    private static readonly HeadlessOptions Seasoned = Days.At(venue: 0, day: 23, new()
    {
        Save = save =>
        {
            save.EarnCoins(12_480);
            save.AddBooster(BoosterEnum.LUCKY_DAY, 3);
            save.AddBooster(BoosterEnum.UNLIMITED_STOCK, 2);
            save.SetKeyValue(SaveKeys.InVenue(0, "BOOSTS_LEFT"), 1);
        },
    });

    public IEnumerable<Shot> List() =>
    [
        Day(nameof(PregameFrame), game =>
        {
            WithABooster(game).GoTo(SceneNames.Game).WaitForScreen<PregameFrame>();
            game.Wait(1);
        }),
        Day(nameof(GameFrame), game =>
        {
            Serve(game.OpenShop(), customers: 4);
            game.Wait(24);
        }),
        Day($"{nameof(GameFrame)}-closing", game => game.OpenShop().Wait(GameManager.Current.maxTime + 1)),
        Day(nameof(PauseFrame), game =>
        {
            game.OpenShop().Tap("Pause");
            game.Wait(1);
        }),
        Day(nameof(ExitConfirmFrame), game =>
        {
            WithABooster(game).OpenShop().Tap("Pause");
            game.Tap("ExitDay");
            game.Wait(1);
        }),
        Day(nameof(EvalFrame), game => Finish(Serve(game.OpenShop(), customers: 18), seconds: 2.3f)),
        Day($"{nameof(EvalFrame)}-poor", game =>
        {
            Serve(game.OpenShop(), customers: 3);
            GameManager.Current.DrinkWasWasted();
            GameManager.Current.CustomerLeft("orc", 0);
            Finish(game, seconds: 4);
        }),
    ];

    private static Shot Day(string name, Action<Headless> pose) => new(name, pose) { Start = Seasoned };

    /// <summary>
    /// Goes to the title scene first, so call it before opening the shop; its callers move on to
    /// the shop or the pregame afterwards.
    /// </summary>
    private static Headless WithABooster(Headless game)
    {
        game.GoTo(SceneNames.Title);
        GameDataManager.Current.SelectBooster(BoosterEnum.LUCKY_DAY, true);
        return game;
    }

    /// <summary>Counts guests as served and paid for, as if the day had been going for a while.</summary>
    internal static Headless Serve(Headless game, int customers)
    {
        // Four customers add 4 x 34 = 136 in earnings and 4 x 9 = 36 in tips, with no wait between
        // them; zero adds nothing.
        for (var served = 0; served < customers; served++)
        {
            GameManager.Current.DrinkWasServed(new CupData(CupSize.Small));
            GameManager.Current.CustomerLeftHappy("elf", satisfactionLevel: 5, serveTime: 6);
            GameManager.Current.Earn(earnings: 34, tip: 9);
        }

        return game;
    }

    /// <summary>
    /// The seconds count from when the evaluation is up, so they choose how far into it the picture
    /// is taken: 2.3 for the good day, 4 for the poor one.
    /// </summary>
    private static void Finish(Headless game, float seconds)
    {
        GameManager.Current.StartOutro();
        game.WaitForEvaluation();
        game.Wait(seconds);
    }
}
