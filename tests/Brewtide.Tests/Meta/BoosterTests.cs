/*
 * Follows boosters through the running game: buying, choosing, locking, giving away and spending
 * them. Each test starts a Headless game on the map or in a day, taps through real screens by
 * name, and then compares the State pair. The two routes differ in when stock is spent: a booster
 * chosen on the map is spent when the day begins, one used from the pause screen at once.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Meta;

public sealed class BoosterTests
{
    private const BoosterEnum Stock = BoosterEnum.UNLIMITED_STOCK;
    private const string StockButton = nameof(BoosterEnum.UNLIMITED_STOCK);

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Ownership lives in the player's save and activity in the current game data, so the two can
    /// change independently. Comparing them as a pair catches a booster that is active but unpaid,
    /// or paid for but inactive.
    /// </summary>
    private static (int Owned, bool IsActive) State =>
        (Save.GetBoosterQuantity(Stock), GameDataManager.Current.IsBoosterActive(Stock));

    [Fact]
    public void A_booster_is_bought_chosen_for_free_and_spent_when_the_day_begins()
    {
        // Six gems are exactly the price of one purchase, which gives three boosters.
        using var game = Maps.Start(gems: 6);
        game.Tap("QuickPlay");
        game.Open<BoosterBuyFrame>(StockButton);
        game.Open<VenueFrame>("BuyBooster");
        Assert.Equal(0, Save.CurrentGems);

        // The button toggles: the first tap chooses the booster and the second takes the choice
        // back, with no stock used.
        game.Tap(StockButton);
        game.Tap(StockButton);
        Assert.Equal((3, false), State);

        game.Tap(StockButton);
        game.Tap("Play");
        game.WaitForScene(SceneNames.Game).OpenShop();
        Assert.Equal((2, true), State);

        // Returning to the map ends the effect, but the spent booster is not given back.
        game.OpenMap();
        Assert.Equal((2, false), State);
    }

    /// <summary>
    /// Five gems are one short of the price. The first case reaches the market from the purchase
    /// screen, the second from the gem counter's own button.
    /// </summary>
    [Theory]
    [InlineData("BuyBooster", "GetMore")]
    [InlineData("AddGems")]
    public void Too_few_gems_on_the_map_lead_to_the_market_and_back_to_the_hub(params string[] buttons)
    {
        using var game = Maps.Start(gems: 5);
        game.Tap("QuickPlay");
        game.Tap(StockButton);

        Array.ForEach(buttons, game.Tap);
        game.WaitForScreen<MarketFrame>();
        Assert.Equal((5, 0), (Save.CurrentGems, State.Owned));

        game.Back();
        game.OpenMap();
    }

    [Fact]
    public void What_is_locked_says_what_unlocks_it()
    {
        using var game = Maps.Start(day: 7);
        var info = game.Open<VenueFrame>("QuickPlay").panel.infoPanel;
        game.Open<BoosterTabLockedFrame>("BoosterTab");
        game.Open<VenueFrame>("Okay");
        Assert.True(info.goalsPanel.ActiveSelf);

        // One more completed day at venue 0 opens the tab, though single boosters behind it can
        // still be locked.
        Save.IncrementKey(SaveKeys.VenueDays(0));
        game.Tap("BoosterTab");
        var locked = game.Open<BoosterLockedFrame>(nameof(BoosterEnum.LUCKY_DAY));
        Assert.Equal("Complete day 17 at Starluck Tavern to unlock.", locked._description.Text);
    }

    [Fact]
    public void The_map_stays_out_of_reach_when_the_market_has_explained_a_booster()
    {
        using var game = Maps.Start();
        game.Open<MarketFrame>("Market").ShowTab(MarketTabEnum.Boosters);
        game.WaitFor<MarketBoosterItem>().DidPressInfo();
        game.Open<MarketFrame>("Okay");
        // Closing the explanation must leave the market's backdrop blocking the pointer, or taps
        // would reach the map behind it.
        Assert.True(Scene.Find<BlurShaderPanel>()!.Node.Require<Image>().BlocksPointer);
    }

    [Fact]
    public void A_tutorial_can_give_three_away()
    {
        using var game = Maps.Start();
        game.Open<VenueFrame>("QuickPlay");

        // The action's name alone says which booster to give. The tap afterwards makes it active
        // with all three still owned, because no day has begun.
        EventManager.Current.TriggerEvent(new TutorialActionEvent("FreeBoosterUnlimitedStock", []));
        game.Tap(StockButton);

        Assert.Equal((3, true), State);
    }

    [Fact]
    public void The_pause_screen_asks_and_then_spends_one_for_the_rest_of_the_day()
    {
        using var game = Days.Start(day: 9, options: new() { Save = save => save.AddBooster(Stock, 2) });
        game.Tap("Pause");
        game.Tap(StockButton);
        // Declining leaves both the stock and the effect untouched.
        game.Tap("KeepBooster");
        Assert.Equal((2, false), State);

        game.Tap(StockButton);
        game.Tap("UseBooster");
        game.Tap(StockButton);
        // While the booster is active the screen offers no second use, so a repeated tap cannot
        // waste another one.
        Assert.False(game.CanTap("UseBooster"));
        Assert.Equal((1, true), State);
    }

    [Fact]
    public void Too_few_gems_during_a_day_offer_more_without_leaving_the_pause()
    {
        using var game = Days.Start(day: 9);
        game.Tap("Pause");
        game.Tap(StockButton);
        game.Tap("BuyBooster");
        game.Open<MoreGemsFrame>("GetMore");

        // Going back closes one screen at a time, and time must still stand still on the pause
        // screen at the end.
        game.Back();
        game.WaitForScreen<BoosterBuyFrame>();
        game.Back();
        game.WaitForScreen<PauseFrame>();
        Assert.Equal(0, Time.Scale);
    }
}
