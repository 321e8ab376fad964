/*
 * Plays the cooking side of the floor: snacks on the grill, their add-ons, the bin, and cakes
 * baked from mixed potions. The tests use the player's gestures and then compare the state of the
 * maker or mould with the day's counters. Expected times and prices are worked out from the
 * catalogs, so they follow changes to the game's balance.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tests.Stations;

public sealed class KitchenTests : FloorTest
{
    [Fact]
    public void SnacksAreBoughtForFreePlacesOnlyAndABetterGrillCooksThemSooner()
    {
        Open(venue: 0, LateDay, ("GECKO_COUNT", 2), (SaveKeys.GrillLevel, 3));
        var maker = Find<SnackMaker>("SnackMaker0");
        Game.Tap("SnackButton0");
        // Ends 0.1 seconds before the shortened cooking time, and the next wait of 0.2 crosses it.
        // Together they pin the moment to a narrow window.
        Game.Wait(maker.detail.GetCookingTimeForLevel(1) - Catalogs.Upgrades.GetCookingTimeReductionForLevel(3) - 0.1f);
        Assert.False(maker.snacks[0].draggable.isDraggable);
        Assert.InRange(maker.coals[0].currentAlpha, 0.7f, 1);
        Game.Wait(0.2f);
        Assert.True(maker.snacks[0].draggable.isDraggable);

        Game.Tap("SnackButton0");
        Game.Tap("SnackButton0");
        Assert.Equal([0, 1], maker.snacks.Select(snack => snack.basePosition));
        // Of three taps only two found a free place and were paid for, yet the condition is
        // expected three times.
        Assert.Equal((-2 * maker.detail.restockCost, 3), (Earnings, Conditions.Count(key => key == "DID_ADD_GECKO")));
    }

    [Theory]
    [InlineData("TrashBin")]
    [InlineData("WashBasin")]
    public void OnlyADressedSnackCanBeThrownAway(string target)
    {
        Open(venue: 4, LateDay);
        var (snack, maker) = (Game.Grill(0), Find<SnackMaker>("SnackMaker0"));
        Game.Drag(snack.Node, Game.WaitFor(target));
        // The bare snack was refused and is still with its maker.
        Assert.Single(maker.snacks);

        foreach (var addOn in (string[])["CONDIMENT_1", "CONDIMENT_4", "CONDIMENT_4", "GARNISH_4"])
        {
            Game.Drag(Game.WaitFor(addOn), snack.Node);
        }

        // Four add-ons were offered and two stay: the repeated CONDIMENT_4 is listed once, and
        // CONDIMENT_1 is not on the final list.
        Assert.Equal(["CONDIMENT_4", "GARNISH_4"], snack.snackData.addOns.Select(addOn => addOn.key));
        Game.Drag(snack.Node, Game.WaitFor(target));
        Game.Wait(1);
        Assert.Equal((false, 0, 1), (snack.IsAlive(), maker.snacks.Count, Counted(DayKeys.SnacksWasted)));
    }

    [Theory]
    [InlineData(1, true, 6)]
    [InlineData(9, false, 5)]
    public void PlacesAreDressedOnlyUntilTheyAreInUse(int day, bool isGrillCovered, int cluttered)
    {
        // Uses a local game instead of Open, so the inherited Game stays null and the using
        // declaration ends the day.
        using var game = Days.Start(venue: 0, day);

        Assert.Equal(isGrillCovered, Scene.FindNamed("DustSheet") is not null);
        Assert.Equal(cluttered, Scene.FindAllNamed("Clutter").Count());
    }

    [Fact]
    public void TheFirstVenuesHaveNoBin()
    {
        Open(venue: 3, LateDay);
        var snack = Game.Grill(0);
        // The snack has to be dressed, because a bare one would survive the bin in a venue that
        // has one too.
        Game.Drag(Game.WaitFor("CONDIMENT_4"), snack.Node);
        Game.Drag(snack.Node, Game.WaitFor("TrashBin"));
        Game.Step();
        Assert.True(snack.IsAlive());
    }

    [Fact]
    public void AMouldBakesOnePotionAtATimeAndIsFreedByItsCakeEvenIfLockedMeanwhile()
    {
        Open(venue: 6, day: 2);
        var (mould, cup) = (Find<StoveSlot>("Mould_circle0"), Game.Mix(0, FillColorNames.Red, FillColorNames.Blue));
        // Kept now, because the cup loses its place to a new, empty one when the mould takes it.
        var fill = cup.fillData!;
        Game.Drag(cup.Node, mould.Node);
        Assert.False(mould.ShouldAllowDrop(Game.Mix(1, FillColorNames.Red).draggable));
        // Locks the mould while it bakes. The cake must still come out, and throwing it away must
        // still free the mould.
        Direct("ActivateStove", "circle=false");

        var cake = Game.WaitFor<Cake>();
        Assert.Equal(
            (fill, mould.cakeDetail.GetPriceForLevel(1) + fill.fillPrice),
            (cake.cakeData.fill, cake.cakeData.price));
        Assert.Equal((false, null), (cup.IsAlive(), FloorPlay.CupIn(0).fillData));

        Game.Drag("Cake", "TrashBin");
        Direct("ActivateStove", "ALL=true");
        Assert.Equal((false, 0), (mould.occupied, Counted(DayKeys.CakesWasted)));
        // The second potion, refused earlier, is accepted now that the mould is unlocked and free.
        Assert.Equal((short)FillColorNames.Red, Game.Bake(FloorPlay.CupIn(1), "Mould_circle0").cakeData.fill.fillValue);
    }
}
