/*
 * Offers a pack of one booster and handles the case where the player lacks the gems. SetData must
 * come first, as it stores the booster that the buy button passes to TryBuy. A successful purchase
 * closes the screen; otherwise a purchase modal opens, and its closing event makes this screen
 * read the gem count again. TryBuy is static, so it can sell without an open frame.
 */
using System.Globalization;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>Sells a few of one booster for gems.</summary>
public sealed class BoosterBuyFrame : BoosterOverlayFrame, IGemSource
{
    public required LocalizedLabel _name;
    public required LocalizedLabel _description;
    public required Image _icon;
    public required Label _quantity;
    public required Label _gemPriceText;
    public required ShopMoneyBar _gemsBar;
    public required Template _purchaseModalPrefab;

    private BoosterData _boosterData = null!;

    /// <summary>Sells a pack of the booster and tells the other screens, unless the player is short of gems.</summary>
    public static bool TryBuy(BoosterData data)
    {
        var save = PlayerSaveData.Instance;
        // Having exactly the price is enough: 10 gems buy a pack that costs 10.
        if (save.CurrentGems < data.gemPrice)
        {
            return false;
        }

        save.SpendGems(data.gemPrice);
        save.AddBooster(data.booster, Balance.BOOSTER_BUY_QUANTITY);
        // The save is changed and stored before the events go out, because listeners such as
        // PauseBoosterPanel read the new stock from it.
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        EventManager.Instance?.TriggerEvent(new RefreshBoostersEvent());
        return true;
    }

    public void SetData(BoosterEnum booster)
    {
        _boosterData = GameData.GetBoosterData(booster);
        _boosterData.Describe(_name, _description);
        _icon.Sprite = _boosterData.icon;
        _gemPriceText.Text = _boosterData.gemPrice.ToString(CultureInfo.InvariantCulture);
        ShowGems();
    }

    public void DidPressBuyBooster()
    {
        if (TryBuy(_boosterData))
        {
            DidPressBack();
        }
        else if (Scene.Find<VenueInfoPanel>() is { } venuePanel)
        {
            venuePanel.ShowPurchaseModal();
            DidPressBack();
        }
        else
        {
            // Keeps this screen open beneath the modal and passes it as the source of gems.
            ShopPurchaseModal.Open(_purchaseModalPrefab, Node, this, CurrencyType.Gems);
        }
    }

    /// <summary>
    /// Away from the map, the gem screen opens over this one. On the map, this screen is hidden
    /// first and the market opens at its gems tab.
    /// </summary>
    public void DidPressAddGems()
    {
        if (Scene.Name != SceneNames.Map)
        {
            ShowMoreGems();
            return;
        }

        Screens.HideCurrent(animated: true);
        Screens.ReturnToMap();
        Screens.ShowMarket(MarketTabEnum.Gems);
    }

    public void ShowMoreGems()
    {
        // Comes before the next screen opens, so that it applies to this one.
        Screens.KeepCurrentVisible();
        Screens.ShowMoreGems();
    }

    public void RefreshCurrency(PurchaseModalCloseEvent e) => ShowGems();

    protected override void OnEnable() => EventManager.Instance?.AddListener<PurchaseModalCloseEvent>(RefreshCurrency);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<PurchaseModalCloseEvent>(RefreshCurrency);

    private void ShowGems() => _gemsBar.DidChangeCoins(PlayerSaveData.Instance.CurrentGems, animated: false);
}
