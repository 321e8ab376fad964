using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Tests.Meta;

public sealed class ShopTests
{
    private const string Red = "RED_DISP_UNLOCK";
    private const string Boon = "BOON_CRYSTAL_QUANTITY";

    private static readonly string[] RedUpgrades =
        ["RED_DISP_LEVEL", "RED_DISP_FILLRATE", "RED_DISP_CAPACITY", "RED_DISP_RESTOCK"];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static List<ShopItem> Rows => Scene.FindAll<ShopItem>();

    private static ShopUpgradePanel Details => Scene.Find<ShopUpgradePanel>()!;

    [Fact]
    public void A_double_click_buys_one_level_which_survives_a_kill()
    {
        using var game = Shopping(Maps.At(coins: 1000));
        var price = Catalogs.ItemShop.ItemForKey(SaveKeys.MixingCupCount)!.UpgradePriceForLevel(1);
        var cupsShown = Details.loader.Node.Children.Count;

        game.Tap("Buy");
        game.Wait(0.15f);
        game.Tap("Buy");
        Assert.Equal(cupsShown + 1, Details.loader.Node.Children.Count);

        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((1, 1000 - price), (Save.LevelForKey(SaveKeys.MixingCupCount), Save.CurrentCoins));
        Assert.Equal(price, Save.GetStatInt("STATS_COINS_SPENT_UPGRADES"));
    }

    [Fact]
    public void A_group_raises_all_that_can_go_higher_in_one_transaction()
    {
        using var game = Shopping(Maps.At(coins: 5000, options: new() { Save = save => save.SetKeyValue(RedUpgrades[1], 5) }));
        var bought = RedUpgrades.Except([RedUpgrades[1]]).ToList();
        var price = bought.Sum(key => Catalogs.ItemShop.ItemForKey(key)!.UpgradePriceForLevel(2));
        game.SelectUpgrade(Red);
        List<string> heard = [];
        EventManager.Current.AddListener<TutorialConditionEvent>(e => heard.Add(e.eventKey));

        game.Tap("Buy");

        Assert.Equal([2, 5, 2, 2], RedUpgrades.Select(Save.LevelForKey));
        Assert.Equal(5000 - price, Save.CurrentCoins);
        Assert.Equal(
            ["SHOP_START_TRANSACTION", .. bought.Select(key => "DID_BUY_" + key), "SHOP_END_TRANSACTION"],
            heard);

        game.SelectUpgrade(RedUpgrades[1]);
        Assert.False(game.CanTap("Buy"));
        Assert.Equal("Shop.Max Level!", Details.buyButtonText.Key);
    }

    [Fact]
    public void Too_little_for_a_whole_group_buys_none_of_it_and_the_back_key_closes_only_the_modal()
    {
        using var game = Shopping(Maps.At(coins: 120));
        game.SelectUpgrade(Red);

        game.Tap("Buy");
        Assert.Equal(CurrencyType.Coin, game.WaitFor<ShopPurchaseModal>().type);
        game.Back();
        game.Step();
        Assert.Null(Scene.Find<ShopPurchaseModal>());
        Assert.Equal(120, Save.CurrentCoins);

        game.Wait(0.5f);
        game.Tap("Buy");
        game.Open<MarketFrame>("GetMore");
    }

    [Theory]
    [InlineData("0", 0, 2, true)]
    [InlineData("0", 500, 1, false)]
    [InlineData("50", 49, 2, false)]
    [InlineData("50", 50, 2, true)]
    public void Boons_come_by_the_ten_and_need_both_their_prices(string coinPrice, int coins, int gems, bool isSold)
    {
        using var game = Shopping(
            Maps.At(venue: 1, coins: coins, gems: gems, options: new() { Save = save => save.SetKeyValue(Boon, 35) }));
        var boon = Catalogs.ItemShop.ItemForKey(Boon)!;
        (boon.prices, boon.gems) = (new UpgradeString(coinPrice), new UpgradeString("2"));
        game.SelectUpgrade(Boon);

        game.Tap("BuyBoons");

        Assert.Equal(
            isSold ? (45, 0, 0) : (35, coins, gems), (Save.LevelForKey(Boon), (int)Save.CurrentCoins, (int)Save.CurrentGems));
        Assert.Equal(isSold, Scene.Find<ShopPurchaseModal>() is null);
    }

    [Fact]
    public void One_group_is_open_at_a_time_and_each_is_new_only_once()
    {
        using var game = Shopping(Maps.At(day: 1));
        Assert.DoesNotContain(Rows, row => row.key == "WHITE_DISP_UNLOCK");
        Assert.True(Rows[1].newText.ActiveSelf);

        game.SelectUpgrade("YELLOW_DISP_UNLOCK");
        game.SelectUpgrade(Red);
        game.SelectUpgrade(Red);
        Assert.Equal([Red, .. RedUpgrades, "YELLOW_DISP_UNLOCK", "BLUE_DISP_UNLOCK"], Rows[1..8].Select(row => row.key));
        Assert.Equal(16.5f, Rows[2].transformRect.AnchoredPosition.X);

        game.Tap("SwitchTab");
        game.WaitForShopList();
        Assert.Equal(["UNLOCK_VENUE0", .. SaveKeys.VenueUpgrades(0)], Rows.Select(row => row.key));

        game.Tap("SwitchTab");
        game.WaitForShopList();
        Assert.False(Rows[1].newText.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_can_narrow_the_list_and_lock_it()
    {
        using var game = Shopping(Maps.At());
        var all = Rows.Count;

        EventManager.Current.TriggerEvent(new TutorialActionEvent("FilterShopList", new() { { "Item", Red } }));
        game.WaitForShopList();
        EventManager.Current.TriggerEvent(new TutorialActionEvent("ActivateShopPanel", new() { { "IsActive", "nonsense" } }));
        Assert.False(Assert.Single(Rows).button.Interactable);

        EventManager.Current.TriggerEvent(new TutorialActionEvent("FilterShopList", []));
        game.WaitForShopList();
        Assert.Equal(all, Rows.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_row_of_both_tabs_has_its_texts_and_a_preview(bool isMaxed)
    {
        using var game = Shopping(Maps.At(venue: 6, day: 31, options: new()
        {
            Save = save => Array.ForEach(
                [.. Enumerable.Range(0, 7).SelectMany(SaveKeys.VenueUpgrades)], key => save.SetKeyValue(key, 1)),
        }));
        if (isMaxed)
        {
            Scene.Find<ShopPanel>()!.CheatBuyUpgrades();
        }

        foreach (var catalog in (ShopItemList[])[Catalogs.ItemShop, Catalogs.VenueShop])
        {
            game.WaitForShopList();
            foreach (var key in catalog.upgradeGroups.SelectMany(group => group.childrenKeys.Prepend(group.key)))
            {
                Rows.Single(row => row.key == key).DidPressExpandButton();
                game.WaitUntil(
                    () => Details.Node.GetInChildren<ShopThumbnailLoader>()!.Node.Children.Any(part => part.ActiveSelf), 2, key);
                game.Step();
                Assert.Empty(UiCheck.Faults());
            }

            game.Tap("SwitchTab");
        }
    }

    [Fact]
    public void The_new_flag_keeps_clear_of_the_pips_and_the_arrow_in_every_language()
    {
        using var game = Shopping(Maps.At());
        var row = Rows.First(row => row.newText.ActiveInScene && row.expandSign.Node.ActiveInScene);

        foreach (var language in Strings.Languages)
        {
            Strings.Language = language;
            game.Step();
            var (flag, arrow, pips) =
                (row.newText.Box().WorldRect, row.expandSign.Node.Box().WorldRect, row.ratingBg.Node.Box().WorldRect);

            // A sliver of row between them, or they look run together.
            var room = arrow.Width / 8;
            Assert.True(flag.Max.X + room <= arrow.Min.X, $"In {language} the flag touches the arrow");
            Assert.True(pips.Max.X + room <= flag.Min.X, $"In {language} the flag touches the pips");
        }
    }

    private static Headless Shopping(HeadlessOptions options)
    {
        var game = Journeys.StartIn(SceneNames.Map, options);
        game.Tap("Shop");
        game.WaitForShopList();
        return game;
    }
}
