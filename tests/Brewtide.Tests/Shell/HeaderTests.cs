/*
 * Checks the header with the coin, gem and drop counters on the map: which screens its buttons
 * open, when it returns, and whether its figures follow the save. Every test starts from OnMap,
 * acts by taps or events, and compares the frame stack, the save or the bars' running values after
 * a wait.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tests.Shell;

public sealed class HeaderTests
{
    [Theory]
    [InlineData("Coins/Add", typeof(MarketFrame))]
    [InlineData("Gems/Add", typeof(MarketFrame))]
    [InlineData("Drops/Add", typeof(EventDropsInfoFrame))]
    public void AButtonReplacesTheOffersAndLeavesTheHub(string button, Type opened)
    {
        using var game = OnMap();
        game.Tap("Stores/Offers");
        game.WaitForScreen<OffersFrame>();
        game.Tap(button);
        game.Wait(1);
        // A second tap must not stack the screen again. After Gems/Add it goes to Coins/Add, which
        // leads to the same market.
        game.Tap(button.Replace("Gems", "Coins"));
        game.Wait(1);
        Assert.Equal(
            [opened, typeof(MapFrame), typeof(CoinFrame)], BTFrameManager.Instance.FrameStack.Select(frame => frame.GetType()));

        game.Back();
        game.WaitForScreen<MapFrame>();
        // Tapped with no step to reopen the stores, so the hub must still be there after Back.
        game.Tap("Stores/Market");
    }

    [Fact]
    public void TheHeaderComesBackAfterTheAccountScreen()
    {
        using var game = OnMap();
        game.Tap("Accounts/Connect");
        game.WaitForScreen<FacebookFrame>();
        game.Back();
        game.Tap("EventChest");
        game.WaitForScreen<EventLootFrame>();
    }

    [Fact]
    public void ALootPackFliesToTheCountersAndItsChestStaysAway()
    {
        using var game = OnMap();
        var (save, header, pack) = (PlayerSaveData.Instance, CoinFrame.Existing!, Catalogs.SeasonalEvents.GetActiveSeasonalEvent()!);
        // Worked out before the purchase, as the save changes with it.
        var (coins, gems) = (save.CurrentCoins + pack.eventLootCoins, save.CurrentGems + pack.eventLootGems);

        BTFrameManager.Instance.ShowPurchaseSuccess(pack.FullProductID, MarketItemType.EventLoot, 0);
        game.Tap("Done");
        // Asks for the header's extras to be shown, yet the chest of a bought pack must stay out
        // of reach.
        EventManager.Current.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: true));
        game.Wait(5);

        Assert.Equal((coins, gems), (save.CurrentCoins, save.CurrentGems));
        Assert.Equal(coins, header.coinsBar!.lerpedValue, 1f);
        Assert.Equal(gems, header.gemsBar!.lerpedValue, 0.1f);
        Assert.All(pack.guestKeys, key => Assert.Equal(1, save.GetGuestLevel(key)));
        Assert.False(game.CanTap("EventChest"));
    }

    [Fact]
    public void ATutorialCanGiveCoins()
    {
        using var game = OnMap();
        var coins = PlayerSaveData.Instance.CurrentCoins + 250;
        EventManager.Current.TriggerEvent(new TutorialActionEvent("EarnCoins", new() { { "Amount", "250" } }));
        game.Wait(1);
        Assert.Equal((coins, coins), (PlayerSaveData.Instance.CurrentCoins, CoinFrame.Existing!.coinsBar!.lerpedValue));
    }

    /// <summary>
    /// Fixes the clock, so the seasonal event these tests rely on is active whenever they run.
    /// </summary>
    private static Headless OnMap() => Maps.Start(options: new() { Now = new(2026, 10, 12) });
}
