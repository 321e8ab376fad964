/*
 * Pictures the shop floor of the venues at work. List yields two shots for each venue, then four
 * special ones, and joins a start (which venue, day and save) to a pose. Upgraded, Staggered and
 * UseUpStock shape the save before the game runs; Quiet, Busy and RunDry then open the shop and
 * leave cups, snacks and dispensers in mid-use. The waits at the end of the poses are short, so
 * that the last action still shows.
 */
using Brewtide.Data;
using Brewtide.Stations;
using static Brewtide.Data.FillColorNames;

namespace Brewtide.Tools;

/// <summary>Each venue in mid-day, as it is bought and with every upgrade.</summary>
public sealed class FloorShots : IShots
{
    private const int LateDay = 29;

    /// <summary>
    /// The position is the venue's number in the save, so the order matters: "starluck" is venue 0
    /// and "emberlion" venue 6. The names serve only for the pictures.
    /// </summary>
    private static readonly string[] Venues =
        ["starluck", "ironboar", "wildwood", "cloverleaf", "dragonfrost", "vexlo", "emberlion"];

    public IEnumerable<Shot> List()
    {
        foreach (var (venue, name) in Venues.Index())
        {
            yield return new Shot($"venue-{name}-bare", Quiet) { Start = Days.At(venue, day: 2) };
            yield return new Shot($"venue-{name}-upgraded", Busy) { Start = Upgraded(venue) };
        }

        // The mode is switched on once the floor is busy, and one step lets the game run on before
        // the picture.
        yield return new Shot("venue-colour-blind", game =>
        {
            Busy(game);
            ColorBlindSettings.EnableBlindMode();
            game.Step();
        })
        { Start = Upgraded(venue: 6) };

        yield return new Shot("venue-every-level", Quiet) { Start = Days.At(venue: 4, LateDay, new() { Save = Staggered }) };
        yield return new Shot("venue-run-dry", RunDry) { Start = Upgraded(venue: 4, UseUpStock) };
    }

    /// <summary>
    /// The two save actions are combined into one: the upgrades are bought first, then the extra
    /// action runs on the result. A null one adds nothing.
    /// </summary>
    private static HeadlessOptions Upgraded(int venue, Action<PlayerSaveData>? then = null) =>
        Days.At(venue, LateDay, new() { Save = FloorPlay.BuyEveryUpgrade + then });

    /// <summary>Each dispenser one level above its neighbour, on furniture of the middle level.</summary>
    private static void Staggered(PlayerSaveData save)
    {
        // Levels start at 1: the first dispenser gets capacity and fill rate 1, the second 2, and
        // so on.
        foreach (var (index, keys) in Catalogs.Dispensers.dispenserKeys.Index())
        {
            save.SetKeyValue(keys.capacityLevelKey, index + 1);
            save.SetKeyValue(keys.fillRateLevelKey, index + 1);
        }

        Array.ForEach([SaveKeys.TableLevel, SaveKeys.CounterLevel, SaveKeys.GrillLevel], key => save.SetKeyValue(key, 2));
    }

    /// <summary>
    /// The figures are stock used, not stock left, so a higher one leaves less. They are stored
    /// under the save's current venue, which must be set by then.
    /// </summary>
    private static void UseUpStock(PlayerSaveData save)
    {
        (string Item, int Used)[] stock =
        [
            ("RED_DISPENSER", 99), ("YELLOW_DISPENSER", 8), ("BLUE_DISPENSER", 14),
            ("WHITE_DISPENSER", 99), ("CONDIMENT_1", 99),
            ("CONDIMENT_2", 5), ("CONDIMENT_4", 99), ("GARNISH_1", 9), ("GARNISH_2", 99), ("GARNISH_4", 99),
        ];
        Array.ForEach(stock, entry => save.SetKeyValue(SaveKeys.InVenue(save.GetCurrentVenue(), entry.Item), entry.Used));
    }

    /// <summary>
    /// Cup 0 gets a mix, while cup 1 is the one taken to a dispenser.
    /// </summary>
    private static void Quiet(Headless game)
    {
        game.OpenShop().Wait(10);
        game.Mix(0, Red, Yellow);
        game.Drag("MixingCup1", "BlueDispenser");
        game.Wait(1);
    }

    private static void Busy(Headless game)
    {
        // Some guests have paid already, so that the snacks' costs leave the purse in credit.
        DayShots.Serve(game.OpenShop(), customers: 3).Wait(4);
        // A bakery has moulds where the other venues have a grill. Two mixes are baked and the
        // third is only dragged to its mould, so the moulds differ in the picture.
        if (Floor.IsBakery)
        {
            game.Bake(game.Mix(0, Red, White), "Mould_circle2");
            game.Bake(game.Mix(0, Yellow, Blue), "Mould_triangle1");
            game.Drag(game.Mix(0, Blue).Node, game.WaitFor("Mould_square2"));
        }
        else
        {
            game.Drag(game.WaitFor("CONDIMENT_4"), game.Grill(0).Node);
            game.Wait(3);
            Scene.FindAll<SnackMaker>().ForEach(maker => game.Tap(maker.button.Node));
        }

        game.Mix(1, Red, Blue);
        game.Drag("MixingCup2", "YellowDispenser");
        game.Wait(0.4f);
    }

    private static void RunDry(Headless game)
    {
        game.OpenShop().Wait(10);
        game.Tap("Scroll");
        game.Mix(0, Yellow);
        game.Tap("GARNISH_2");
        game.Tap("WhiteDispenser");
        // The press has no release, so the cup is still held over the dispenser when the picture
        // is taken.
        game.Press("MixingCup0");
        game.MoveTo("BlueDispenser");
        game.Wait(0.6f);
    }
}
