/*
 * Builds the free offers in two forms, and the pop-up that reports a reward. Offers has three
 * fixed cards for liking, following and watching a video; OfferTiles has a grid with one tile for
 * each offer in the store's catalogue. Both make an OffersFrame with the same id and give it
 * Earning as the template of the pop-up. Only Offers fills in the frame's card panels, while
 * OfferTiles adds an OffersPanel that points back to its frame.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Online;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The free offers, in both their forms, and their reward pop-up.</summary>
public static class OfferScreens
{
    [Template]
    public static Node Offers()
    {
        // The amounts come from constants in SocialManager and Balance, so the number on a card
        // changes with them and needs no edit here.
        var like = Offer("Like", "offer_like", "universal_coin", SocialManager.FB_LIKED_REWARD, Hue.Teal, "icon_like");
        var follow = Offer(
            "Follow", "offer_follow", "universal_coin", SocialManager.TW_FOLLOW_REWARD, Hue.Teal, "icon_follow");
        var ads = Offer("Watch", "offer_video", "universal_gems", Balance.WATCH_AD_GEMS, Hue.Green, "icon_video");
        // The order of these lines matters to the compiler: _adsPanel declares adsButton and
        // remaining, which the lines below it use. Only the video card hands over its note; the
        // other two keep the fixed text.
        var frame = new OffersFrame
        {
            id = FrameIds.Offers,
            _likePanel = like.Out(out Button likeButton),
            _followPanel = follow.Out(out Button followButton),
            _adsPanel = ads.Out(out Button adsButton).Out("Note", out LocalizedLabel remaining),
            _adsAvailableText = remaining,
            _watchAdsButton = adsButton,
            earningModalPrefab = Earning,
        };
        likeButton.Clicked += frame.DidPressLikeButton;
        followButton.Clicked += frame.DidPressFollowButton;
        adsButton.Clicked += frame.DidPressAdsButton;
        var window = Kit.Window("FreeOffer.Title", 920, 510, Ui.Row(12, like, follow, ads)).At(0, -24);

        // The offers open without the blur, so they dim the map themselves, from behind the header.
        return Kit.Page(frame, window.Closable(frame.DidPressBack)).With(Kit.Dimmer().SortedAt(Layers.Blur));
    }

    [Template]
    public static Node OfferTiles()
    {
        // The tiles are made once, while the screen is being built. Each carries its offer's
        // productID as the node's name and nothing else of the offer, so the texts and pictures
        // are still empty here.
        var grid = MarketScreens.Grid().With(
            Catalogs.InAppStore.GetOffers().Select(offer => Tile().Named(offer.productID)));
        var window = Kit.FullWindow("FreeOffer.Title", grid).Out("Title", out LocalizedLabel title);
        // The frame comes before the panel because the panel refers to it, and its card fields
        // stay unset, as this form has no cards.
        var frame = new OffersFrame { id = FrameIds.Offers, earningModalPrefab = Earning };
        window.Add(new OffersPanel
        {
            inAppFrame = frame,
            layoutGroup = grid.Require<GridLayout>(),
            title = title,
            purchaseModalPrefab = Earning,
        });
        return Kit.PopUp(frame, window.Closable(frame.DidPressBack));
    }

    /// <summary>
    /// The name has to match the text keys: "Like" gives "FreeOffer.Like.Title" and
    /// "FreeOffer.Like.Button", and names the card "LikeOffer". The text named "Note" starts the
    /// same on every card.
    /// </summary>
    private static Node Offer(string name, string picture, string currency, int amount, Hue hue, string icon) =>
        Kit.Panel(
            "card_plain",
            Ui.Text($"FreeOffer.{name}.Title", Styles.Heading).Pinned(Anchor.Top, 0, 18).Sized(236, 34),
            Showcase.Prize(picture, 200, 1.1f).At(0, 62),
            Kit.Amount(currency, $"+{amount}", Styles.Heading with { Size = 30 }).At(0, -44),
            Ui.Text("FreeOffer.Once", Styles.Body).Named("Note").At(0, -90).Sized(236, 44),
            Kit.Button(name, $"FreeOffer.{name}.Button", hue, 224, icon: icon).Pinned(Anchor.Bottom, 0, 22))
        .Named(name + "Offer").Sized(268, 396);

    private static Node Tile()
    {
        var tile = MarketTiles.Small(out var name, out var picture, out var currency, out var amount)
            .With(
                Kit.Button("Take", "FreeOffer.Take", width: 170, height: 50).Pinned(Anchor.Bottom, 0, 5).As(out var take));
        // Add returns the item, so the button below can be wired to the same one that sits on the
        // tile.
        var item = tile.Add(new OffersItem
        {
            itemName = name,
            itemImage = picture,
            currencyThumbnail = currency,
            coinsCount = amount,
        });
        take.OnClick(item.DidPressBuyButton);
        return tile;
    }

    private static Node Earning()
    {
        // The plain and the doubled prize lie at the same place, and the modal gets both roots to
        // show one of them. Heading, description and button text start empty, so they have to be
        // set before the player sees the dialog.
        var dialog = Kit.Dialog(
            "",
            560,
            440,
            Showcase.Prize("inapp_gift", 210).At(0, 92).As(out var plain),
            Showcase.Prize("inapp_gems_2", 210, 1.1f).At(0, 92).As(out var doubled),
            Ui.Column(
                4,
                Ui.Text("", Styles.LargeBody).Wide(470).Out(out LocalizedLabel description),
                PriceTemplates.Price(Styles.Heading with { Size = 30 }).Out(out ShopPrice price)).At(0, -42),
            Kit.Button("Confirm", "").Pinned(Anchor.Bottom).As(out var confirm).Out("Text", out LocalizedLabel buttonText));
        // The path follows the tree that Kit.Dialog builds. If a name in it changes, the title
        // isn't found and building the pop-up fails.
        var modal = new EarningModal
        {
            title = dialog.Find("Heading/Ribbon/Title")!.Require<LocalizedLabel>(),
            description = description,
            buttonText = buttonText,
            confirmButton = confirm,
            shopPrice = price,
            doubleRoot = doubled,
            plainRoot = plain,
        };
        confirm.OnClick(modal.Confirm);
        // Closing runs Confirm as well, so both ways out of the dialog do the same. The close
        // button is stored only now because Closable makes it, and Closable needs the modal first.
        modal.closeButton = dialog.Closable(modal.Confirm).Find("Close");
        var overlay = Kit.Overlay(nameof(EarningModal), dialog).With(modal);
        overlay.SetActive(true);
        return overlay;
    }
}
