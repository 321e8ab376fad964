/*
 * Fills one booster tile and sells the booster for gems on the press itself, without the store
 * purchase that a ProductTile starts. SetItemData must come before a press or a refresh, since the
 * stock label and both buttons read the data it keeps. While enabled, the tile redraws its stock
 * count on RefreshBoostersEvent.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>A booster, sold for gems on the spot.</summary>
public sealed class MarketBoosterItem : Component
{
    private static readonly Vector3 Behind = new(0, 0, 0.1f);

    public required LocalizedLabel _name;
    public required Image _itemImage;
    public required Node _lockIcon;
    public required Label _currentStock;
    public required LocalizedLabel _buyQuantity;
    public required Label _itemPrice;
    public required Node _buyButton;
    public required Label _lockedText;
    public required Template _purchaseModalPrefab;

    private BoosterData _boosterData = null!;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void SetItemData(BoosterData data)
    {
        _boosterData = data;
        Node.Name = data.booster.ToString();
        _name.Key = data.key;
        _itemImage.ShowAtNativeSize(data.icon);
        _buyQuantity.Show("Market.Buy.Quantity", Balance.BOOSTER_BUY_QUANTITY);
        _itemPrice.Text = FormattedCoins(data.gemPrice);
        _lockedText.Text = data.lockedDescriptionFull;
        ShowStock();

        // The lock and its text show exactly when the picture, quantity and buy button do not, so
        // a part added to the tile needs a side here.
        var isUnlocked = GameDataManager.Current.IsBoosterUnlocked(data.booster);
        _itemImage.Node.SetActive(isUnlocked);
        _buyButton.SetActive(isUnlocked);
        _buyQuantity.Node.SetActive(isUnlocked);
        _lockIcon.SetActive(!isUnlocked);
        _lockedText.Node.SetActive(!isUnlocked);
    }

    public void RefreshQuantity(RefreshBoostersEvent e) => ShowStock();

    public void DidPressBuy()
    {
        // A false result is treated as too few gems: the gem purchase modal opens over the market
        // and nothing flies. The tile has to stand somewhere under a MarketFrame for this.
        if (!BoosterBuyFrame.TryBuy(_boosterData))
        {
            var market = Node.GetInParent<MarketFrame>()!;
            ShopPurchaseModal.Open(_purchaseModalPrefab, market.Node, market, CurrencyType.Gems);
            return;
        }

        // The currency is found by adding the booster's enum number to Booster_UnlimitedStock, so
        // the two enums must keep the same order: a booster numbered 2 becomes the currency two
        // places after it.
        BTCurrencySpawner.Existing?.SpawnBoosters(
            Node.Position + Behind,
            new CurrencyValueCount(Balance.BOOSTER_BUY_QUANTITY, 1),
            CurrencyType.Booster_UnlimitedStock + (int)_boosterData.booster);
    }

    public void DidPressInfo()
    {
        BTFrameManager.Instance.KeepCurrentVisible();
        BTFrameManager.Instance.ShowBoosterSingleInfo(_boosterData.booster);
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<RefreshBoostersEvent>(RefreshQuantity);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<RefreshBoostersEvent>(RefreshQuantity);

    private void ShowStock() => _currentStock.Text = FormattedCoins(Save.GetBoosterQuantity(_boosterData.booster));
}
