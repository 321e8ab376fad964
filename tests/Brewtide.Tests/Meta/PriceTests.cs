using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Meta;

namespace Brewtide.Tests.Meta;

/// <summary>Every way to spend coins or gems takes exactly its price, and refuses one coin or gem less.</summary>
public sealed class PriceTests
{
    private const string Cups = SaveKeys.MixingCupCount;
    private const string Red = "RED_DISP_UNLOCK";

    private static readonly string[] RedUpgrades =
        ["RED_DISP_LEVEL", "RED_DISP_FILLRATE", "RED_DISP_CAPACITY", "RED_DISP_RESTOCK"];

    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["an upgrade"] = new(() => (Upgrade(Cups).UpgradePriceForLevel(1), 0), CurrencyType.Coin, game => Shop(game, Cups)),
        ["an upgrade for gems"] = new(UpgradeForGems, CurrencyType.Gems, game => Shop(game, Cups)),
        ["a group of upgrades"] = new(
            () => (RedUpgrades.Sum(key => Upgrade(key).UpgradePriceForLevel(2)), 0), CurrencyType.Coin, game => Shop(game, Red)),
        ["a venue"] = new(Venue, CurrencyType.Coin, game => Tap(game, "QuickPlay", "Unlock")),
        ["a venue, in gems"] = new(Venue, CurrencyType.Gems, game => Tap(game, "QuickPlay", "Unlock")),
        ["a boost"] = new(
            () => (0, Catalogs.Venues.GetVenueForIndex(0).boostCost),
            CurrencyType.Gems,
            game => Tap(game, "StarluckLabel/BoostHolder/Boost", "UseGems", "Yes", "Okay"),
            IsToldByModal: false),
        ["a guest's level"] = new(
            () => (Catalogs.Guests.shopData.Single(guest => guest.key == "G_DAISY").NextLevelPrice(0).cost, 0),
            CurrencyType.Coin,
            game => Tap(game, "Guests", "Action/Buy")),
        ["a draw"] = new(() => (Balance.Gatchacost().cost, 0), CurrencyType.Coin, Draw),
        ["a booster"] = new(
            () => (0, GameDataManager.Current.GetBoosterData(BoosterEnum.UNLIMITED_STOCK).gemPrice),
            CurrencyType.Gems,
            game => Tap(game, "Gems/Add", "BoostersTab", "UNLIMITED_STOCK/Buy")),
    };

    public static TheoryData<string, int> Rows => [.. Purchases.Keys.SelectMany(name => new[] { (name, 0), (name, 1) })];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_price_is_paid_with_exactly_enough_and_refused_one_short(string purchase, int lacking)
    {
        var (price, currency, buy, isToldByModal) = Purchases[purchase];
        using var game = Maps.Start(day: 31);
        var (coins, gems) = price();
        (coins, gems) = currency == CurrencyType.Coin ? (coins - lacking, gems) : (coins, gems - lacking);
        Save.EarnCoins(coins);
        Save.EarnGems((int)gems);

        buy(game);
        game.Wait(1);

        Assert.Equal(lacking == 0 ? (0, 0) : (coins, gems), (Save.CurrentCoins, Save.CurrentGems));
        Assert.Equal(lacking == 1 && isToldByModal ? currency : null, Scene.Find<ShopPurchaseModal>()?.type);
    }

    private static ShopUpgradeItem Upgrade(string key) => Catalogs.ItemShop.ItemForKey(key)!;

    /// <summary>No upgrade but a boon costs gems, so the mixing cups are given a gem price.</summary>
    private static (float, float) UpgradeForGems()
    {
        Upgrade(Cups).gems = new UpgradeString("3/3/3/3");
        return (Upgrade(Cups).UpgradePriceForLevel(1), 3);
    }

    private static (float, float) Venue() =>
        (Catalogs.Venues.GetVenueForIndex(1).cost, Catalogs.Venues.GetVenueForIndex(1).gemsCost);

    private static void Tap(Headless game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
    }

    private static void Shop(Headless game, string key)
    {
        game.Tap("Shop");
        game.WaitForShopList();
        game.SelectUpgrade(key);
        game.Tap("Buy");
    }

    private static void Draw(Headless game)
    {
        Tap(game, "Guests", "LuckyPost");
        var draw = game.WaitFor<GatchaPanel>();
        game.Tap("Draw");
        game.WaitUntil(() => !draw.isBuying, 10);
    }

    /// <summary>
    /// What a purchase costs, which currency its one-short row lacks, and the presses that buy it. One short, each
    /// screen names the lacking currency in its modal, but the boost's, which says so in a notice.
    /// </summary>
    private sealed record Purchase(
        Func<(float Coins, float Gems)> Price, CurrencyType Lacking, Action<Headless> Buy, bool IsToldByModal = true);
}
