/*
 * Plays one short piece of the game per method and returns the outcome as a number, or as the Tip
 * left behind. Money is read from the waiting tip, mostly through Bill; durations go through
 * Timed, with SecondsUntil for those that end on a condition. The methods leave their traces, such
 * as emptied tanks, seated customers or a day that has closed, so a later reading in the same game
 * starts from there.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tests.Meta;

/// <summary>Measures what purchases promise, by playing it out in an empty shop whose clock stands still.</summary>
internal static class Gauges
{
    private const int Red = (int)FillColorNames.Red;
    private const int SteakColumn = 2;
    /// <summary>
    /// Ends in an empty last field, which lets BillWithRune append the rune's name to form a valid
    /// order.
    /// </summary>
    private const string RedPotion = "0|1|1||";
    private const string BerryJar = "CONDIMENT_1";
    private const string Flame = "RUNE_FLAME";
    private const string RoundMould = "Mould_circle0";
    /// <summary>
    /// Upper limit on the wait for a condition, so a gauge cannot measure anything longer than
    /// this.
    /// </summary>
    private const float LongestWait = 300;

    public static AddOnMaker Berries => Scene.FindNamed(BerryJar)!.Require<AddOnMaker>();

    private static Dispenser Tank => FloorPlay.DispenserOf(FillColorNames.Red);

    private static RuneSpawner Stone => Scene.FindNamed(Flame)!.Require<RuneSpawner>();

    private static float Earnings => GameManager.Current.dayData.FloatForKey(DayKeys.Earnings);

    public static float PotionBill(Headless game) => Bill(game, RedPotion);

    public static float BillWithBerries(Headless game) => Bill(game, $"0|1|1|{BerryJar}|", BerryJar);

    public static float BillWithRune(Headless game) => Bill(game, RedPotion + Flame, Flame);

    public static float CakeBill(Headless game)
    {
        // The cake is finished before the customer is seated, so baking time costs no patience.
        var cake = game.Bake(game.MixColour(Red), RoundMould);
        game.Hand(cake.Node, game.Seat("5|0|1"));
        return game.WaitFor<Tip>().earnings;
    }

    public static Tip SellSteak(Headless game)
    {
        ServeSteak(game);
        return game.WaitFor<Tip>();
    }

    public static float PouringSeconds(Headless game) => Timed(() => game.MixColour(Red));

    public static float GrillingSeconds(Headless game) => Timed(() => game.Grill(SteakColumn));

    public static float BakingSeconds(Headless game) => Timed(() => game.Bake(game.MixColour(Red), RoundMould));

    /// <summary>
    /// Pours cups until the tank is empty and counts them. Each cup is thrown into the basin and
    /// given two seconds to go, so that finished cups do not pile up.
    /// </summary>
    public static float CupsInATank(Headless game)
    {
        var cups = 0;
        for (; Tank.currentAmount > 0; cups++)
        {
            game.Drag(game.MixColour(Red).Node, game.WaitFor("WashBasin"));
            game.Wait(2);
        }

        return cups;
    }

    public static float RefillSeconds(Headless game)
    {
        // Called only to empty the tank; the count is not needed.
        CupsInATank(game);
        game.Tap(Tank.Node);
        return SecondsUntil(game, () => Tank.currentAmount == Tank.maxFill);
    }

    public static float RestockSeconds(Headless game)
    {
        // Marks the whole jar as used, which empties it without having to serve every portion.
        Berries.SetUsed(Berries.maxFill);
        game.Tap(Berries.Node);
        return SecondsUntil(game, () => Berries.currentAmount == Berries.maxFill);
    }

    public static float SteaksAtOnce(Headless game)
    {
        // Presses three times, so a grill with room for more would still read as three.
        for (var press = 0; press < 3; press++)
        {
            game.Tap($"SnackButton{SteakColumn}");
        }

        return Scene.FindAll<Snack>().Count;
    }

    public static float RuneRestSeconds(Headless game)
    {
        game.Drag(Stone.Node, game.Seat(RedPotion).servingCups[0]!.Node);
        // Timing starts only after the rune has been dropped on the cup, so the drag is left out
        // of the rest.
        return SecondsUntil(game, () => Stone.IsReady);
    }

    public static float ScrollSeconds(Headless game, ToolStatus status)
    {
        var scroll = Scene.Find<ToolManager>()!;
        game.Tap(scroll.Node);
        // Waits for the status to begin without counting that time; only the stretch from its
        // start to its end is returned.
        SecondsUntil(game, () => scroll.toolStatus == status);
        return SecondsUntil(game, () => scroll.toolStatus != status);
    }

    public static float PatienceLostInTheSun(Headless game)
    {
        var customer = game.Seat(RedPotion);
        var patience = customer.Patience;
        ScrollSeconds(game, ToolStatus.EffectActive);
        // The first reading was taken before the scroll was tapped, so patience lost before the
        // effect sets in is included.
        return patience - customer.Patience;
    }

    public static float WaitingSeconds(Headless game)
    {
        var customer = game.Seat(RedPotion);
        return SecondsUntil(game, () => !customer.canReceiveOrder);
    }

    public static float OpenSeconds(Headless game)
    {
        // The shop's clock stands still until this releases it; without it the store would not
        // close within the wait.
        Service.Direct("PauseTimeAction", "IsPaused", false);
        return SecondsUntil(game, () => !Service.Area.storeIsOpen);
    }

    /// <summary>Of the tank, the jar, the grill and the rune, how many take stock, money or time for one use.</summary>
    public static float KindsOfUpkeep(Headless game)
    {
        game.Grill(SteakColumn);
        var cup = game.Seat($"0|1|1|{BerryJar}|{Flame}").servingCups[0]!;
        game.Pour(cup, Red);
        game.Drag(Berries.Node, cup.Node);
        game.Drag(Stone.Node, cup.Node);
        // The steak is not served and no tip is tapped, so earnings below zero show what grilling
        // cost. The rune has no stock, and its upkeep is the time it needs before it is ready
        // again.
        bool[] upkeep = [Tank.currentAmount < Tank.maxFill, Berries.currentAmount < Berries.maxFill, Earnings < 0, !Stone.IsReady];
        return upkeep.Count(isDue => isDue);
    }

    public static float PaymentsCollectedUntouched(Headless game)
    {
        ServeSteak(game);
        // Nothing taps the tip, so earnings can rise above zero only if it is collected by itself.
        // Ten seconds without that count as 0.
        return game.TryWaitUntil(() => Earnings > 0, 10) ? 1 : 0;
    }

    /// <summary>Plays a day of one sale to its end: what the purse gains, over what was earned.</summary>
    public static float PayPerCoinEarned(Headless game)
    {
        var (day, purse) = (GameManager.Current.dayData, PlayerSaveData.Instance.CurrentCoins);
        // The tip is tapped before the day runs out, so that the sale is among the earnings when
        // the evaluation comes.
        game.Tap(SellSteak(game).Node);
        OpenSeconds(game);
        game.WaitForEvaluation();
        // A result of 1 means each coin earned reached the purse once; 2 would mean double pay.
        return (PlayerSaveData.Instance.CurrentCoins - purse)
            / (Earnings + day.FloatForKey(DayKeys.Tips) + day.FloatForKey(DayKeys.Bonus));
    }

    private static void ServeSteak(Headless game)
    {
        // Grilling comes before seating, so the customer does not wait for the steak.
        var steak = game.Grill(SteakColumn);
        game.Hand(steak.Node, game.Seat("1|3"));
    }

    /// <summary>
    /// The order text must already name the extra, which is also the name of the node dragged to
    /// the cup. The tip is read but not collected.
    /// </summary>
    private static float Bill(Headless game, string order, string? extra = null)
    {
        var cup = game.Seat(order).servingCups[0]!;
        game.Pour(cup, Red);
        if (extra is not null)
        {
            game.Drag(game.WaitFor(extra), cup.Node);
        }

        return game.WaitFor<Tip>().earnings;
    }

    private static float SecondsUntil(Headless game, Func<bool> moment) => Timed(() => game.WaitUntil(moment, LongestWait));

    /// <summary>
    /// Counts in game time, so whatever the action does along the way, including mixing or
    /// dragging, is part of the result.
    /// </summary>
    private static float Timed(Action play)
    {
        var start = Time.Now;
        play();
        return Time.Now - start;
    }
}
