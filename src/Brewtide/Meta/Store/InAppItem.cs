/*
 * Fills one tile from an InAppData and passes a press on its buy button to the IInAppItemSource it
 * was given. SetInAppData has to run first, since GetInAppData and DidPressBuyButton read the pack
 * it stores; without a source, a press does nothing. DidFBConnect is independent of the pack and
 * pays a reward for connecting, with a key in the save as its receipt.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Platform;
using Brewtide.Shell;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>One pack of the older store.</summary>
public sealed class InAppItem : Component
{
    private const int ConnectCoins = 100;

    private static readonly Color RegularNameColor = new(1, 0.8117647f, 0.4117647f, 1);

    public required LocalizedLabel itemName;
    public required Image itemImage;
    public required Image currencyThumbnail;
    public required Label coinsCount;
    public required Node priceContainer;
    public required Image buyButton;
    public required Label itemPrice;
    public required StoreBadge badgeImage;
    public required Node regularBuyButton;
    public required Node saleBuyButton;
    public required Label saleItemPrice;
    public required Label prevItemPrice;
    public IInAppItemSource? inAppSource;

    private InAppData inAppData = null!;

    public InAppData GetInAppData() => inAppData;

    public void SetInAppData(InAppData data)
    {
        inAppData = data;
        Node.Name = data.productID;
        itemName.Key = "InAppItem." + data.name;
        itemImage.Load(data.image, nativeSize: true);
        StoreTile.ShowCurrency(currencyThumbnail, isGems: data.type == InAppType.Gems);
        coinsCount.Text = FormattedCoins(data.quantity);
        SetType(data.itemType);
        // Exactly one of the two buy buttons is active, while the price labels below are written
        // for either case.
        regularBuyButton.SetActive(!data.onSale);
        saleBuyButton.SetActive(data.onSale);
        badgeImage.Show(data.badgeType);
        saleItemPrice.Text = "$" + data.saleCost;
        prevItemPrice.Text = StoreTile.Price(data.cost);
        itemPrice.Text = data.priceString.Length > 0 ? "Common.FREE".Translate() : StoreTile.Price(data.cost);
    }

    public void SetType(InAppItemType type)
    {
        var isRegular = type == InAppItemType.Regular;
        itemName.Color = isRegular ? RegularNameColor : Color.White;
        buyButton.Sprite = Art.Sprite(isRegular ? "baseui_green_button" : "baseui_square_button");
        // A tile is filled once, right after it is made, so the Regular case has no need to bring
        // the price back or to move the image.
        if (!isRegular)
        {
            priceContainer.SetActive(false);
            itemImage.Node.At(0, itemImage.Box.AnchoredPosition.Y);
        }
    }

    public void DidPressBuyButton()
    {
        // These two packs cost no money, so their press never reaches the store.
        if (inAppData.productID is not ("coins_free" or "gems_free"))
        {
            // A sale is a product with an id of its own, and either id gets its prefix here,
            // before it leaves the tile.
            inAppSource?.BuyItem(
                Balance.AddProductIdPrefix(inAppData.onSale ? inAppData.saleProductID : inAppData.productID));
        }
    }

    public void DidFBConnect()
    {
        var save = PlayerSaveData.Instance;
        // The first call that finds the player logged in pays 100 coins and writes 1; a later one
        // reads that 1 and pays nothing.
        if (Services.Current.Facebook.IsLoggedIn && save.LevelForKey(SocialManager.FB_CONNECTED_KEY) <= 0)
        {
            save.EarnCoins(ConnectCoins);
            save.SetKeyValue(SocialManager.FB_CONNECTED_KEY, 1);
            EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        }
    }

    // Liking and inviting are paid by the offers, so a pack has nothing to do when it hears of them.
    public void TryFriendsCallback()
    {
    }

    public void TryLikeCallback() => _ = Services.Current.Facebook.IsLoggedIn;

    public void DidFBLike()
    {
    }

    public void DidFBInvite()
    {
    }
}
