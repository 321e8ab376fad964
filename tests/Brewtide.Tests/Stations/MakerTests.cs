/*
 * Checks the makers that hand out pieces from a stock: what lowers the stock, how a restock runs
 * and is paid for, how the tutorial fills or locks makers, and what is kept for the next day. The
 * saved numbers run in opposite directions: those of jars and dispensers count what has been used,
 * while those of boons count what is left.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Tests.Stations;

public sealed class MakerTests : FloorTest
{
    [Fact]
    public void OnlyAPieceThatIsTakenCostsStockAndATapRestocksTheEmptyJar()
    {
        // Three of four pieces are used, so one is left.
        Open(venue: 0, LateDay, ("VENUE0_CONDIMENT_4", 3));
        var jar = Find<AddOnMaker>("CONDIMENT_4");
        // The basin does not take an add-on, so the piece disappears and the stock stays at 1.
        Game.Drag("CONDIMENT_4", "WashBasin");
        Game.Step();
        Assert.Equal((1, null), (jar.currentAmount, Scene.Find<AddOn>()));

        Game.Drag(jar.Node, Game.Grill(0).Node);
        Assert.Equal((true, FillLevel.Empty), (jar.refiller.isEmpty, jar.currentLevel));

        var before = Earnings;
        Game.Tap(jar.Node);
        // Comes while the jar is already restocking and must not be charged, as the single cost
        // below shows.
        Game.Tap(jar.Node);
        // The count climbs in steps and then goes from 2 straight to the full 4.
        Assert.Equal([0, 1, 2, 4], Watch(() => jar.currentAmount, until: () => !jar.IsRestocking));
        Assert.Equal((false, before - jar.detail.parameters.restockCost), (jar.refiller.isEmpty, Earnings));
    }

    [Theory]
    [InlineData("CONDIMENT_1", "addon_berries")]
    [InlineData("GARNISH_2", "addon_mint")]
    public void AnAddOnsPictureGreysWithItsEmptyMakerAndStepsAsideWhileItIsRestocked(string key, string picture)
    {
        Open(venue: 4, LateDay, save =>
        {
            save.BuyEveryUpgrade();
            save.SetKeyValue("VENUE4_" + key, 99);
        });
        var maker = Find<AddOnMaker>(key);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        SpriteRenderer[] parts = [maker.addOnImage, maker.containerImage, maker.capImage, maker.designImage, maker.fillRenderer];
        Assert.Equal(picture, maker.addOnImage.Sprite?.Name);
        Assert.All(parts, part => Assert.Equal(grey, part.Color));

        Game.Tap(maker.Node);
        // The picture is hidden for as long as it is grey and is seen again only in white, so no
        // frame shows a grey picture on a restocked maker.
        Assert.Equal(
            [(false, grey), (true, Color.White)],
            Watch(() => (maker.addOnImage.Node.ActiveInScene, maker.addOnImage.Color), until: () => !maker.IsRestocking));
        Assert.All(parts, part => Assert.Equal(Color.White, part.Color));
    }

    [Theory]
    [InlineData("CONDIMENT_1", "ActivateAddons")]
    [InlineData("BOON_CRYSTAL", "ActivateBoosters")]
    public void NeitherASecondPressNorALockStrandsThePieceInHand(string maker, string action)
    {
        Open(venue: 1, LateDay, FloorPlay.BuyEveryUpgrade);
        Game.Press(maker);
        // Calls the handler directly on every stocked maker, including the pressed one, as if more
        // presses came while a piece is in hand.
        Scene.FindAll<StockedMaker>().ForEach(other => other.OnPointerDown());
        Direct(action, "ALL=false");
        Game.MoveTo("WashBasin");
        // There is still one piece and it follows the pointer, although its maker has been locked
        // since.
        Assert.Equal(Pointer.WorldPosition, Assert.Single(Scene.FindAll<Piece>()).Node.Position.XY());

        Game.Release();
        // The maker is locked now, so this press must give no piece and leave no touch behind.
        Game.Press(maker);
        Assert.Empty(Scene.FindAll<Piece>());
        Assert.Null(TouchManager.currentTouch);
    }

    [Fact]
    public void TheTutorialTopsUpBagsAndItsLockOfAllIsFinal()
    {
        Open(venue: 2, LateDay, ("BOON_CRYSTAL_QUANTITY", 0), ("BOON_BERRY_QUANTITY", 7));
        // The number is a level to fill up to, not an amount to add: 0 becomes 3, while 7 stays 7.
        Direct("BoosterFill", "ALL=3");
        // The lock of all outweighs the entry that names a single boon.
        Direct("ActivateBoosters", "ALL=false", "BOON_BERRY=true");

        Assert.Equal(
            [(3, false), (7, false)],
            Scene.FindAll<BoonMaker>().Select(bag => (bag.GetQuantity(), bag.canMake)));
    }

    [Fact]
    public void StockCarriesOverToTheNextDay()
    {
        Open(venue: 1, day: 15, ("VENUE1_BLUE_DISPENSER", 2), ("VENUE0_BLUE_DISPENSER", 5), ("BOON_CRYSTAL_QUANTITY", 0));
        Game.Mix(0, FillColorNames.Blue);
        Game.Drag(Game.WaitFor("CONDIMENT_4"), Game.Grill(0).Node);
        Direct("BoosterFill", "ALL=2");
        // The day has to end before the scene is loaded again, so the figures below come from what
        // was kept and not from the makers used above.
        Game.WaitForEvaluation();
        Game.GoTo(SceneNames.Game).OpenShop();

        // Two uses from the save and one from the mix.
        Assert.Equal(3, FloorPlay.DispenserOf(FillColorNames.Blue).UsedFills());
        Assert.Equal(
            (1, 2),
            (Find<AddOnMaker>("CONDIMENT_4").UsedAddons(), Find<BoonMaker>("BOON_CRYSTAL").GetQuantity()));
        // The key of the other venue is untouched, so stock is kept per venue.
        Assert.Equal(5, Floor.Level("VENUE0_BLUE_DISPENSER"));
    }

    [Fact]
    public void UnlimitedStockIsNeitherUsedUpNorPaidFor()
    {
        Open(venue: 0, LateDay);
        UnlimitStock();
        Game.Mix(0, FillColorNames.Red);
        var snack = Game.Grill(0);
        Game.Drag(Game.WaitFor("CONDIMENT_4"), snack.Node);

        // Proves that the add-on did reach the snack, since a bare one cannot be thrown away.
        // Otherwise the zero below could come from a missed drag.
        Assert.True(snack.IsCleanable());
        Assert.Equal(
            (0, 0),
            (FloorPlay.DispenserOf(FillColorNames.Red).UsedFills(), Find<AddOnMaker>("CONDIMENT_4").UsedAddons()));
        Assert.Equal(0, Earnings);
    }
}
