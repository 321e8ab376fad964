/*
 * Covers buying: which bundles the market recommends, what packs, boosters and monthly chests
 * grant, and how a cancelled or failed purchase ends. Most purchases go through Buy, which taps
 * the product, answers the platform sheet and closes the result screen, so that balances are read
 * once the market is in front again. Tests begin on the map, apart from one inside a paused day,
 * and pin the date where the stock depends on it. Restarts with a kill check that what was bought
 * had been saved.
 */
using System.Globalization;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Scenes;
using Brewtide.Shell;

namespace Brewtide.Tests.Meta;

public sealed class MarketTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Theory]
    [InlineData(0, 3, "ab")]
    [InlineData(0, 4, "cd")]
    [InlineData(0, 5, "ef")]
    [InlineData(0, 7, "cd")]
    [InlineData(1, 4, "e")]
    [InlineData(1, 7, "b")]
    [InlineData(1, 12, "a")]
    [InlineData(2, 7, "")]
    [InlineData(3, 4, "ef")]
    [InlineData(3, 5, "f")]
    [InlineData(3, 6, "ab")]
    [InlineData(3, 31, "bc")]
    [InlineData(4, 4, "ef")]
    public void TheRotationFillsWhatOneTimeOffersLeave(int oneTimeOffers, int day, string expected) =>
        Assert.Equal(expected, string.Concat(MarketFrame.Rotation(["a", "b", "c", "d", "e", "f"], oneTimeOffers, day)));

    /// <summary>The catalog recommends four bundles, and sells the starter kit once; October has a loot pack.</summary>
    [Theory]
    [InlineData("2026-06-04T12:00", 0, "bundle_starter bundle_busy")]
    [InlineData("2026-06-07T12:00", 0, "bundle_starter bundle_brewer")]
    [InlineData("2026-06-04T12:00", 1, "bundle_busy bundle_master")]
    [InlineData("2026-06-07T12:00", 1, "bundle_fortune bundle_brewer")]
    [InlineData("2026-10-04T12:00", 0, "loot_halloween bundle_starter")]
    public void TheRecommendedPageShowsTheBundlesOfTheDayOfTheMonth(string now, int starterBought, string shown)
    {
        // The starter kit takes one place, and day 7 picks the fourth bundle for the other, as 7
        // mod 4 = 3. Once the kit is bought both places rotate: 14 mod 4 = 2 gives the third and
        // fourth. In October the loot pack and the kit fill the page.
        using var game = Maps.Start(options: new()
        {
            Now = DateTime.Parse(now, CultureInfo.InvariantCulture),
            Save = save => save.SetKeyValue("BUNDLE_STARTER_PURCHASED", starterBought),
        });
        var market = game.Open<MarketFrame>("Stores/Market");
        Assert.Equal(shown, string.Join(' ', market._marketRecommendedLeft.Children.Select(tile => tile.Name)));
    }

    [Fact]
    public void ACancelledPackGrantsNothingAndABoughtOneIsKept()
    {
        using var game = Maps.Start();
        game.Open<MarketFrame>("Coins/Add");
        // A closed sheet still leads to the result screen, so Buy works for a cancelled purchase
        // too. Neither the coins nor the purchase weight may move.
        Buy(game, "coins_2/Buy", "SheetClose");
        Assert.Equal((0, "0"), (Save.CurrentCoins, Save.GetStringValueForKey("INAPP_WEIGHT")));

        Buy(game, "coins_2/Buy");
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((8250, "1"), (Save.CurrentCoins, Save.GetStringValueForKey("INAPP_WEIGHT")));
    }

    [Fact]
    public void ALimitedBundleIsSoldOnce()
    {
        using var game = Maps.Start();
        game.Open<MarketFrame>("Stores/Market");
        Buy(game, "bundle_starter/Buy");
        Assert.Equal((80, 3), (Save.CurrentGems, Save.GetBoosterQuantity(BoosterEnum.LUCKY_DAY)));
        Assert.Null(Scene.FindNamed("bundle_starter"));

        game.Tap("MoreOffers");
        // Waiting for another bundle makes sure the longer page has been filled; otherwise the
        // missing kit would prove nothing.
        game.WaitFor("bundle_busy");
        Assert.Null(Scene.FindNamed("bundle_starter"));
    }

    [Fact]
    public void ABoosterTakesTheLastGemsAndThenLeadsToMore()
    {
        // Six gems pay for one booster pack of three uses. The second tap finds 0 gems and must
        // lead to the gem packs without granting more.
        using var game = Maps.Start(gems: 6);
        game.Open<MarketFrame>("Gems/Add");
        game.Tap("BoostersTab");
        game.Tap("UNLIMITED_STOCK/Buy");
        game.Wait(1);
        game.Tap("UNLIMITED_STOCK/Buy");
        game.Tap("GetMore");
        game.WaitFor("gems_1");
        Assert.Equal((0, 3), (Save.CurrentGems, Save.GetBoosterQuantity(BoosterEnum.UNLIMITED_STOCK)));
    }

    [Fact]
    public void GemsSpentWhileOthersAreStillFlyingStaySpentInTheHeader()
    {
        using var game = Maps.Start();
        game.Open<MarketFrame>("Gems/Add");
        Buy(game, "gems_3/Buy");
        game.Tap("BoostersTab");
        game.Tap("UNLIMITED_STOCK/Buy");
        // Eight seconds let the flying gems land. A header that ended on the total from before the
        // booster was bought would differ from the save.
        game.Wait(8);
        Assert.Equal($"{Save.CurrentGems}", Brewtide.UI.CoinFrame.Existing!.gemsBar!.priceText.Text);
    }

    [Fact]
    public void APurchaseOfAnUnknownProductEndsInAnError()
    {
        using var game = Maps.Start();
        PurchaseReceiver.Current.StartPurchase(game.Open<MarketFrame>("Coins/Add"), "nothing");
        game.Tap("SheetConfirm");
        Assert.Equal("PurchaseFrame.ErrorException", game.WaitForScreen<PurchaseFrame>().body.Key);
        game.Back();
        // The tap works only if the failed purchase has given the market its input back.
        game.Tap("GemsTab");
    }

    [Fact]
    public void GemsCanBeBoughtWhileADayIsPaused()
    {
        using var game = Days.Start().OpenShop();
        game.Back();
        game.WaitForScreen<PauseFrame>();
        // The pause screen is told to stay before the gem page opens over it, and it must be in
        // front again after the purchase. A time scale of 0 shows that the day didn't start
        // running meanwhile.
        BTFrameManager.Instance.KeepCurrentVisible();
        BTFrameManager.Instance.ShowMoreGems();
        Buy(game, "gems_1/Buy");
        game.WaitForScreen<PauseFrame>();
        Assert.Equal((20, 0), (Save.CurrentGems, Time.Scale));
    }

    [Fact]
    public void TheOlderStoreSellsTheSamePacks()
    {
        using var game = Maps.Start();
        BTFrameManager.Instance.Open<InAppFrame>(MarketScreens.OlderStore).SetInAppType("gems");
        Buy(game, "gems_1/Buy");
        Assert.Equal(20, Save.CurrentGems);
        Assert.True(game.CanTap("gems_2/Buy"));
    }

    [Fact]
    public void APackOnSaleShowsBothPricesAndBuysTheSaleProduct()
    {
        using var game = Maps.Start();
        BTFrameManager.Instance.Open<InAppFrame>(MarketScreens.OlderStore).SetInAppType("gems");
        var tile = game.WaitFor("gems_2").Require<InAppItem>();
        // The tile keeps gems_2 as its own product but sells gems_1 on sale. The 20 gems are what
        // gems_1 grants in the other tests, so they show which of the two was bought.
        tile.SetInAppData(new()
        {
            name = tile.GetInAppData().name,
            image = tile.GetInAppData().image,
            productID = "gems_2",
            type = InAppType.Gems,
            cost = 2.99f,
            badgeType = InAppBadgeType.FiftyOff,
            onSale = true,
            saleProductID = "gems_1",
            saleCost = "1.49",
        });
        Assert.Equal(("$2.99", "$1.49"), (tile.prevItemPrice.Text, tile.saleItemPrice.Text));
        Buy(game, "gems_2/BuyOnSale");
        Assert.Equal(20, Save.CurrentGems);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EachMonthsChestSellsItsPackOnce(int month)
    {
        using var game = Maps.Start(options: new() { Now = new(2026, month, 10) });
        var pack = Catalogs.SeasonalEvents.GetEventForMonth(month)!;
        game.Open<EventLootFrame>("EventChest");
        // Compares in order, so the cards must follow the pack's own list of guests.
        Assert.Equal(pack.guestKeys, Scene.FindAll<EventLootGuestItem>().Select(card => card.shopData!.key));

        Buy(game, "Offer/Buy");
        game.WaitForScreen<Vexlore.UI.MapFrame>();
        Assert.Equal((pack.eventLootCoins, pack.eventLootGems), (Save.CurrentCoins, Save.CurrentGems));
        Assert.All(pack.guestKeys, key => Assert.Equal(1, Save.GetGuestLevel(key)));
        Assert.Null(Scene.FindNamed("EventChest"));
    }

    [Theory]
    [InlineData("EventChest")]
    [InlineData("Drops")]
    public void TheButtonsOfAnEventThatIsOverOpenNothingAndGo(string button)
    {
        // One minute before May, so the wait of 60 seconds carries the clock past the end of the
        // event while its buttons are still on the map. The tap then has to notice the date and
        // remove the button.
        using var game = Maps.Start(options: new() { Now = new(2026, 4, 30, 23, 59, 0) });
        game.Wait(60);
        game.Tap(button);
        game.Wait(1);
        Assert.Equal(FrameIds.Map, BTFrameManager.Instance.CurrentFrame!.id);
        Assert.Null(Scene.FindNamed(button));
    }

    /// <summary>
    /// Needs the product's button on screen. The answer names the sheet button to press:
    /// SheetConfirm pays, SheetClose cancels. Both end on PurchaseFrame, which is closed here, and
    /// the last second lets the screen below take input again.
    /// </summary>
    private static void Buy(Headless game, string button, string answer = "SheetConfirm")
    {
        game.Tap(button);
        game.Tap(answer);
        game.WaitForScreen<PurchaseFrame>();
        game.Back();
        game.Wait(1);
    }
}
