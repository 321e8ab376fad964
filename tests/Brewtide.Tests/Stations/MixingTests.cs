/*
 * Covers cups and dispensers: mixing, refusals, refills, the tutorial's locks, pouring and washing
 * up. Game.Mix takes the cup in a numbered place to the given colours in turn and returns it,
 * whether or not they were accepted, so the tests look at its fillData for the outcome. CupIn and
 * DispenserOf look up the current objects, which matters because a washed cup is replaced by a new
 * one. Receiver records the calls that a pouring cup makes.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;
using static Brewtide.Data.FillColorNames;
using static Brewtide.Tools.FloorPlay;

namespace Brewtide.Tests.Stations;

public sealed class MixingTests : FloorTest
{
    [Fact]
    public void TwoColoursMixIntoOneFillWorthBoth()
    {
        // Gives the two colours different levels, so a price that used one level for both would
        // not match.
        Open(venue: 0, day: 2, ("YELLOW_DISP_LEVEL", 3));
        var cup = Game.Mix(0, Red, Yellow);

        var orange = Catalogs.Potions.FillForKey((short)Orange);
        Assert.Equal((orange.fillValue, orange.primary), (cup.fillData!.fillValue, cup.fillSprite.Material!.Color));
        // The price is worked out for the fill in the cup, while the catalog's entry for orange
        // keeps its 0.
        Assert.Equal((PriceOf(0, level: 1) + PriceOf(1, level: 3), 0), (cup.fillData.fillPrice, orange.fillPrice));
        Assert.Equal(
            (1, 1, 0),
            (DispenserOf(Red).UsedFills(), DispenserOf(Yellow).UsedFills(), DispenserOf(Blue).UsedFills()));
        Assert.Equal((Scene.Find<CupArea>()!.cupPositions[0].Position, 340), (cup.Node.Position, cup.currentZOrder));
        // Filling starts while the cup is held over the tank, so CUP_START_FILL comes before the
        // successful drop. Take keeps the events of the first colour, and the mix is checked on
        // its own below.
        Assert.Equal(
            ["CUP_BEGIN_DRAG", "CUP_START_FILL", "CUP_SUCCESS_DROP", "DID_MIX_COLOR_1", "CUP_END_FILL"],
            Conditions.Where(key => key.Contains("CUP_") || key.Contains("MIX")).Take(5));
        Assert.Contains("DID_MIX_COLOR_3", Conditions);

        static float PriceOf(int slot, int level) =>
            Catalogs.Dispensers.BlueprintForIndex(slot).price.GetFloatForLevel(level);
    }

    [Theory]
    [InlineData(Red, Red)]
    [InlineData(Yellow, Blue)]
    public void ACupIsRefusedAColourThatItHasOrAMixNotYetLearnt(FillColorNames first, FillColorNames second)
    {
        Open(venue: 0, day: 2);
        var cup = Game.Mix(0, first, second);

        Assert.Equal((short)first, cup.fillData!.fillValue);
        Assert.Contains("CUP_FAIL_DROP", Conditions);
        // A refused cup goes back to the origin of its place.
        Assert.Equal(Vector3.Zero, cup.Node.LocalPosition);
    }

    [Fact]
    public void AMixNeedsAllItsDispensersInTheVenue()
    {
        // Pink and white are unlocked in the save but add nothing to the list, while green does,
        // because both of its colours have dispensers in this venue.
        Open(venue: 0, day: 2, ("PINK_FILL_UNLOCK", 1), ("WHITE_DISP_UNLOCK", 1), ("GREEN_FILL_UNLOCK", 1));
        Assert.Equal([1, 2, 4, 3, 6], GameManager.Current.GetAvailableFills());
    }

    [Fact]
    public void ATapAnywhereOnACupStartsNoFill()
    {
        Open(venue: 0, day: 2);
        var area = CupIn(0).draggable.collider2d.Bounds;
        // Presses just inside the top edge of the cup's area without moving it. The steps that
        // follow would give a fill the time to start.
        Game.PressAt(Camera.Main.WorldToScreen(new Vector2(area.Center.X, area.Max.Y - 0.01f)));
        Game.Step(5);
        Game.Release();

        Assert.Contains("CUP_BEGIN_DRAG", Conditions);
        Assert.DoesNotContain("CUP_START_FILL", Conditions);
    }

    [Fact]
    public void TheLastFillEmptiesTheTankAndOneTapBuysARefill()
    {
        Open(venue: 0, day: 2, ("VENUE0_RED_DISPENSER", 5));
        var red = DispenserOf(Red);
        // The tank still holds one fill, so this tap must not buy a refill. The earnings of 0
        // below confirm it.
        Game.Tap(red.Node);
        Game.Mix(0, Red);
        // The first cup took the last fill, so this one stays empty.
        Game.Mix(1, Red);
        Assert.Equal((true, 1, 0f), (red.refiller.isEmpty, TimesPlayed("stock_empty"), Earnings));
        Assert.Null(CupIn(1).fillData);

        Game.Tap(red.Node);
        Game.Tap(red.Node);
        // The use count is back at 0 as soon as the refill begins, while currentAmount is still
        // climbing.
        Assert.Equal(0, red.UsedFills());
        Assert.Equal([0, 1, 2, 3, 4, 6], Watch(() => red.currentAmount, until: () => !red.IsRefilling));
        Assert.Equal((false, -Catalogs.Dispensers.BlueprintForIndex(0).refillCost), (red.refiller.isEmpty, Earnings));
    }

    [Fact]
    public void ARefillEndsEvenIfACupLeavingTheTankBouncesIt()
    {
        Open(venue: 0, day: 2, ("VENUE0_RED_DISPENSER", 5));
        Game.Press("MixingCup0");
        Game.MoveTo("RedDispenser");
        Game.Step(2);
        // Fills the tank from the tutorial while the cup is held over it. The name that matches no
        // dispenser must do no harm.
        Direct("DispenserFill", "RED_DISPENSER=4", "NO_SUCH_DISPENSER=9");
        Game.Wait(6);

        var red = DispenserOf(Red);
        // The refill stops at the 4 that was asked for and costs nothing, unlike one bought with a
        // tap.
        Assert.Equal((false, 4, 0f), (red.IsRefilling, red.currentAmount, Earnings));
    }

    [Fact]
    public void TheTutorialLocksCupsAndDispensersButFreesNoCupInMidFill()
    {
        Open(venue: 0, day: 2, (SaveKeys.MixingCupCount, 2));
        Direct("ActivateCupArea", "IsActive=True", "ActiveCount=2");
        Assert.Equal([true, true, false, false], Draggable());
        // Only a form of "true" unlocks, in either case of the first letter; "yes" locks all the
        // cups.
        Direct("ActivateCupArea", "IsActive=yes");
        Assert.DoesNotContain(true, Draggable());

        Direct("ActivateCupArea", "IsActive=true");
        Direct("ActivateDispensers", "ALL=false", "BLUE_DISPENSER=true");
        // Red is locked by ALL=false, and blue is open because its own entry overrides that.
        Assert.Null(Game.Mix(3, Red).fillData);
        Game.Drag("MixingCup3", "BlueDispenser");
        Direct("ActivateCupArea", "IsActive=true");
        // The last cup is still filling, so unlocking the area must not make it draggable.
        Assert.Equal([true, true, true, false], Draggable());

        static IEnumerable<bool> Draggable() =>
            Scene.Find<CupArea>()!.activeCups.Select(cup => cup.draggable.isDraggable);
    }

    [Fact]
    public void APourTellsItsReceiverEachStepInOrder()
    {
        Open(venue: 0, day: 2);
        var (cup, receiver) = (Game.Mix(0, Red), new Receiver());
        // Has to be set before Pour, or the first calls would be lost.
        cup.pourDelegate = receiver;
        cup.Pour();
        Game.Wait(1.25f);
        // Distinct keeps the first of each call, which folds the repeated progress. The height is
        // asked for before the pour starts, and the finish has not come yet.
        Assert.Equal(["height", "start", "progress", "poured"], receiver.Calls.Distinct());
        Game.Wait(0.15f);

        Assert.Equal("finish", receiver.Calls[^1]);
        // Sorting changes nothing, so the progress never went back.
        Assert.Equal(receiver.Progress.Order(), receiver.Progress);
        Assert.Equal((1, 0), (receiver.Progress[^1], cup.Node.LocalAngle));
    }

    [Fact]
    public void TheBasinChargesForEachCupAndReplacesIt()
    {
        Open(venue: 0, day: 2);
        // This cup is empty. The totals below cover only the two filled ones, so washing it is
        // free and counts as no waste.
        Game.Drag("MixingCup0", "WashBasin");
        Assert.False(CupIn(0).frontSprite.Enabled);

        Cup[] cups = [Game.Mix(0, Red, Yellow), Game.Mix(1, Blue)];
        // Summed before the drags, while the cups still have their fills.
        var cost = cups.Sum(cup => cup.fillData!.discardCost);
        var basin = Find<WashBasin>("WashBasin");
        // Long enough for the second cup to arrive while the first is being washed.
        basin.cleaningTime = 2;
        Array.ForEach(cups, cup => Game.Drag(cup.Node, basin.Node));
        // A different object in the place means that the first cup has been replaced. The bubbles
        // must still run then for the second.
        Game.WaitUntil(() => CupIn(0) != cups[0], 3);
        Assert.True(basin.bubbles.IsEmitting);
        Game.Wait(2);

        Assert.Equal((-cost, 2, false), (Earnings, Counted(DayKeys.DrinksWasted), basin.bubbles.IsEmitting));
        // Inactive cups are included to show that no washed one is left hidden in the scene.
        Assert.Equal([null, null], Scene.FindAll<Cup>(includeInactive: true).Select(cup => cup.fillData));
    }

    /// <summary>
    /// Keeps call names and progress values in separate lists, so a test can check the order of the
    /// steps and the numbers independently.
    /// </summary>
    private sealed class Receiver : ICupPourDelegate
    {
        public List<string> Calls { get; } = [];

        public List<float> Progress { get; } = [];

        public float GetFillHeight()
        {
            Calls.Add("height");
            return 0.5f;
        }

        public void SetDestinationFillProgress(float progress)
        {
            Calls.Add("progress");
            Progress.Add(progress);
        }

        public void OnCupPour(Cup cup) => Calls.Add("poured");

        public void DidStartPour(Fill fill) => Calls.Add("start");

        public void DidFinishPour(Cup cup) => Calls.Add("finish");
    }
}
