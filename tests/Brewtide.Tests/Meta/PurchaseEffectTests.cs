using System.Globalization;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Stations;
using Vexlore.UI;

namespace Brewtide.Tests.Meta;

/// <summary>Each test measures a day, buys one thing on the map by pointer, and measures the next day.</summary>
public sealed class PurchaseEffectTests
{
    private const int Peak = 4;
    private const int City = 5;
    private const int Bakery = 6;
    private const int Rises = 1;
    private const int Falls = -1;

    /// <summary>More than the frame or two by which equal waits can differ.</summary>
    private const float Noticeable = 0.1f;

    private static readonly Dictionary<string, (int Venue, Func<Headless, float> Gauge, int Trend)> Promises = new()
    {
        ["MIXINGCUP_COUNT"] = (Peak, _ => Scene.FindAll<Cup>().Count, Rises),
        ["RED_DISP_LEVEL"] = (Peak, Gauges.PotionBill, Rises),
        ["RED_DISP_FILLRATE"] = (Peak, Gauges.PouringSeconds, Falls),
        ["RED_DISP_CAPACITY"] = (Peak, Gauges.CupsInATank, Rises),
        ["RED_DISP_RESTOCK"] = (Peak, Gauges.RefillSeconds, Falls),
        ["CONDIMENT_1_PRICE"] = (Peak, Gauges.BillWithBerries, Rises),
        ["CONDIMENT_1_CAPACITY"] = (Peak, _ => Gauges.Berries.currentAmount, Rises),
        ["CONDIMENT_1_RESTOCK"] = (Peak, Gauges.RestockSeconds, Falls),
        ["GRILL_LEVEL"] = (Peak, Gauges.GrillingSeconds, Falls),
        ["STEAK_PRICE"] = (Peak, game => Gauges.SellSteak(game).earnings, Rises),
        ["STEAK_COOKTIME"] = (Peak, Gauges.GrillingSeconds, Falls),
        ["STEAK_COUNT"] = (Peak, Gauges.SteaksAtOnce, Rises),
        ["CAKE_CIRCLE_PRICE"] = (Bakery, Gauges.CakeBill, Rises),
        ["CAKE_CIRCLE_COOKTIME"] = (Bakery, Gauges.BakingSeconds, Falls),
        ["CAKE_CIRCLE_COUNT"] = (Bakery, _ => Scene.FindAll<StoveSlot>().Count, Rises),
        ["RUNE_FLAME_QUALITY"] = (Peak, Gauges.BillWithRune, Rises),
        ["RUNE_FLAME_COOLDOWN"] = (Peak, Gauges.RuneRestSeconds, Falls),
        ["SUN_SCROLL_EFFECT"] = (Peak, Gauges.PatienceLostInTheSun, Falls),
        ["SUN_SCROLL_DURATION"] = (Peak, game => Gauges.ScrollSeconds(game, ToolStatus.EffectActive), Rises),
        ["GOBLIN_SCROLL_COOLDOWN"] = (City, game => Gauges.ScrollSeconds(game, ToolStatus.OnCooldown), Falls),
        ["BOON_CRYSTAL_QUANTITY"] = (Peak, _ => Scene.FindAll<BoonMaker>().Sum(bag => bag.currentAmount), Rises),
        ["TABLE_LEVEL"] = (Peak, _ => LevelDrawn(Scene.Find<TableManager>()!.mixingTable), Rises),
        ["COUNTER_LEVEL"] = (Peak, _ => LevelDrawn(Scene.Find<Counter>()!.fields[0]), Rises),
        ["DURATION_VENUE4"] = (Peak, Gauges.OpenSeconds, Rises),
        ["PATIENCE_VENUE4"] = (Peak, Gauges.WaitingSeconds, Rises),
        ["TIP_VENUE4"] = (Peak, game => Gauges.SellSteak(game).tip, Rises),
        ["ARRIVAL_VENUE4"] = (Peak, _ => Enumerable.Range(0, 2000).Average(_ => GameManager.Current.GetArrivalRate()), Falls),
    };

    public static TheoryData<string> Upgrades => [.. Promises.Keys];

    private static IEnumerable<ShopUpgradeItem> AllForSale => Catalogs.ItemShop.upgradeItems.Concat(Catalogs.VenueShop.upgradeItems);

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void An_upgrade_does_what_its_description_says(string key)
    {
        var (venue, gauge, trend) = Promises[key];
        var (before, after) = AroundPurchase(venue, gauge, game => BuyUpgrade(game, key));
        Assert.True((after - before) * trend > Noticeable, $"It went from {before} to {after}.");
    }

    [Fact]
    public void No_description_goes_unmeasured_and_boons_sell_for_what_the_shop_says()
    {
        using var game = Headless.Bare();
        var upgrades = AllForSale.Where(item => item is { specialType: SpecialShopItemType.None, details: not "" }).ToList();
        Assert.Empty(upgrades.ExceptBy(
            upgrades.Where(item => Promises.ContainsKey(item.key)).Select(item => item.details), item => item.details));
        Assert.All(
            Catalogs.Boons.boonDetails,
            boon => Assert.Equal(boon.price, Number(Catalogs.ItemShop.ItemForKey($"{boon.key}_QUANTITY")!.details)));
    }

    [Theory]
    [InlineData(BoosterEnum.UNLIMITED_STOCK)]
    [InlineData(BoosterEnum.LUCKY_DAY)]
    [InlineData(BoosterEnum.CALMING_PATCH)]
    [InlineData(BoosterEnum.COIN_MAGNET)]
    public void A_booster_does_what_its_description_says(BoosterEnum booster)
    {
        Func<Headless, float> gauge = booster switch
        {
            BoosterEnum.UNLIMITED_STOCK => Gauges.KindsOfUpkeep,
            BoosterEnum.LUCKY_DAY => game => Gauges.SellSteak(game).earnings,
            BoosterEnum.CALMING_PATCH => Gauges.WaitingSeconds,
            _ => Gauges.PaymentsCollectedUntouched,
        };
        var figure = 0f;
        var (before, after) = AroundPurchase(Peak, gauge, game =>
        {
            figure = Number(GameDataManager.Current.GetBoosterData(booster).descriptionParam);
            Array.ForEach(["QuickPlay", $"{booster}", "BuyBooster", $"{booster}", "Close"], game.Tap);
        });

        var (plain, boosted) = booster switch
        {
            BoosterEnum.UNLIMITED_STOCK => (4, 0),
            BoosterEnum.LUCKY_DAY => (before, MathF.Floor(before * (1 + (figure / 100)))),
            BoosterEnum.CALMING_PATCH => (before, before + figure),
            _ => (0, 1),
        };
        Assert.Equal(plain, before);
        Assert.Equal(boosted, after, Noticeable);
    }

    [Fact]
    public void A_boost_doubles_the_pay_of_three_days()
    {
        using var game = Rich(Peak);
        Array.ForEach(["DragonfrostLabel/BoostHolder/Boost", "UseGems", "Yes", "Okay"], game.Tap);
        Assert.Equal([2, 2, 2, 1], Enumerable.Range(0, 4).Select(_ => Measure(game, Gauges.PayPerCoinEarned)).ToList());
    }

    private static (float Before, float After) AroundPurchase(int venue, Func<Headless, float> gauge, Action<Headless> buy)
    {
        using var game = Rich(venue);
        var before = Measure(game, gauge);
        buy(game);
        return (before, Measure(game, gauge));
    }

    private static Headless Rich(int venue) => Maps.Start(venue, day: 21, coins: 500_000, gems: 500, new()
    {
        Save = save =>
        {
            Array.ForEach(SaveKeys.VenueUpgrades(venue), key => save.SetKeyValue(key, 1));
            save.SetKeyValue(ReviewFrame.RatedKey, 1);
            save.SetKeyValue(DailyGoal.DoneKey, 1);
        },
    });

    private static float Measure(Headless game, Func<Headless, float> gauge)
    {
        game.Open<VenueFrame>("QuickPlay");
        game.Tap("Play");
        var reading = gauge(game.WaitForScene(SceneNames.Game).OpenEmptyShop());
        game.OpenMap();
        return reading;
    }

    private static void BuyUpgrade(Headless game, string key)
    {
        game.Tap("Shop");
        game.WaitForShopList();
        var catalog = Catalogs.VenueShop.upgradeItems.Exists(item => item.key == key) ? Catalogs.VenueShop : Catalogs.ItemShop;
        if (catalog == Catalogs.VenueShop)
        {
            game.Tap("SwitchTab");
            game.WaitForShopList();
        }

        if (catalog.upgradeGroups.Find(group => group.childrenKeys.Contains(key)) is { } parent)
        {
            game.SelectUpgrade(parent.key);
        }

        game.SelectUpgrade(key);
        game.Tap(game.CanTap("BuyBoons") ? "BuyBoons" : "Buy");
        game.Open<MapFrame>("Close");
    }

    private static float LevelDrawn(SpriteRenderer furniture) => furniture.Sprite!.Name.Single(char.IsDigit) - '0';

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
