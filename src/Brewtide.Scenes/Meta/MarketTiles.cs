/*
 * Builds the tiles on sale in the shop screens. Small and Tall lay out the two shapes and hand
 * their changing parts back through out parameters; each public template adds buttons and notes,
 * then gives all those parts to an item component. The pictures, names and prices start empty, so
 * a tile shows nothing of its product until that component is filled. Pack, Bundle and LootPack
 * end in Selling, which wires their two buttons, while Booster and OlderPack have handlers of
 * their own.
 */
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The tiles of everything that is on sale.</summary>
internal static class MarketTiles
{
    /// <summary>
    /// The grid in MarketScreens uses this as its cell height too, so tile and cell change
    /// together.
    /// </summary>
    public const float SmallHeight = 201;

    /// <summary>
    /// This is 2 less than PackWidth, the width of the grid's cell in MarketScreens.
    /// </summary>
    private const float Width = 290;
    private const float TallWidth = 282;
    private const float TallHeight = 380;

    [Template]
    public static Node Pack()
    {
        // The bonus comes out twice, as the label with its text and as the tag around it, so the
        // item can set the one and switch the other. The tag stays in place when the text is
        // empty.
        var tile = Small(out var name, out var picture, out var currency, out var quantity).With(
            Kit.Tag(Ui.Label("", Styles.Caption with { Color = Palette.Lime, Size = 19 }).Out(out Label bonus))
                .Centered(Anchor.Right, 82, -18).As(out var bonusBadge),
            Badge(out var badge),
            BuyButton(out var buy, out var price),
            AdsNote(out var adsInfo, out var tooltip));
        return tile.Selling(buy, adsInfo, new MarketItem
        {
            _name = name,
            _itemImage = picture,
            _itemPrice = price,
            _tooltip = tooltip,
            _quantity = quantity,
            _currencyIcon = currency,
            _bonus = bonus,
            _bonusBadge = bonusBadge,
            _badgeImage = badge,
        });
    }

    /// <summary>
    /// The row of boosters starts empty. The item gets it as a root, along with the BoosterContent
    /// method that builds one entry for it. The gem count is the label named "Price" inside
    /// Kit.Amount, although here it is an amount the buyer receives.
    /// </summary>
    [Template]
    public static Node Bundle()
    {
        var tile = Tall(
            out var panels,
            out var name,
            Showcase.Prize(null, 180).At(0, 80).Out("Prize", out Image picture),
            Kit.Amount("universal_gems", "", Styles.Heading).At(0, -15).Out("Price", out Label gems),
            Ui.Row(4).At(0, -79).As(out var boosters))
        .With(BuyButton(out var buy, out var price), AdsNote(out var adsInfo, out var tooltip));
        return tile.Selling(buy, adsInfo, new MarketBundleItem
        {
            _name = name,
            _itemImage = picture,
            _itemPrice = price,
            _tooltip = tooltip,
            _panels = panels,
            _gemQuantity = gems,
            _boosterContentItemPrefab = BoosterContent,
            _boosterContentRoot = boosters,
        });
    }

    [Template]
    public static Node LootPack()
    {
        // Both amounts contain a label named "Price", so each is taken out of its own node before
        // they are joined in a row. A search from the row or the tile would have two to choose
        // from.
        var tile = Tall(
            out var panels,
            out var name,
            Ui.Image(null).Sized(252, 126).At(0, 76).Out(out Image banner),
            Ui.Box("Guests").At(0, -43).Scaled(0.43f).As(out var guests),
            Ui.Row(
                12,
                Kit.Amount("universal_coin", "", Styles.Name).Out("Price", out Label coins),
                Kit.Amount("universal_gems", "", Styles.Name).Out("Price", out Label gems)).At(0, -104))
        .With(
            Showcase.Timer().At(0, 16).Out("Time", out Label time),
            BuyButton(out var buy, out var price),
            AdsNote(out var adsInfo, out var tooltip));
        return tile.Selling(buy, adsInfo, new EventBundleItem
        {
            _name = name,
            _itemImage = banner,
            _itemPrice = price,
            _tooltip = tooltip,
            _panels = panels,
            _daysLimit = time,
            _gemQuantity = gems,
            _coinQuantity = coins,
            _guestSetRoot = guests,
            _guestSetPrefabs = GuestCards.Sets,
        });
    }

    [Template]
    public static Node Booster()
    {
        // Every state of the tile is built at once: the padlock lies on the picture at (-110, 7),
        // and the locked text runs across the foot where the quantity and the buy button also
        // stand. MarketBoosterItem gets all of these and has to show the ones that fit.
        var tile = Body("market_regular_name", out var name).With(
            Kit.Sunburst(130, Palette.Cream.WithAlpha(0.5f)).At(-110, 7),
            Ui.Image(null).At(-110, 7).Scaled(0.9f).Out(out Image picture),
            Ui.Icon("icon_lock", 72).At(-110, 7).As(out var padlock),
            Ui.Text("Market.InStock", Styles.Name.Outlined()).At(70, 28).Sized(220, 28),
            Kit.Tag(Ui.Label("", Styles.Number).Out(out Label stock))
                .Tall(34).At(70, -10).With(new LayoutItem { MinWidth = 80 }),
            Ui.Text("", Styles.Name.Outlined()).Centered(Anchor.Bottom, -110, 31).Sized(170, 30)
                .Out(out LocalizedLabel quantity),
            Kit.PriceButton("Buy", "", "universal_gems", width: 170, height: 50)
                .Centered(Anchor.Bottom, 70, 30).As(out var buy)
                .Out("Price", out Label price),
            Ui.Label("", Styles.Body.Light()).Tall(46).Pinned(Anchor.Bottom, 0, 8).FullWidth(16).Out(out Label locked),
            Kit.SpriteButton("Info", "button_info").Centered(Anchor.Right, 34, 10).As(out var info));
        var item = new MarketBoosterItem
        {
            _name = name,
            _itemImage = picture,
            _lockIcon = padlock,
            _currentStock = stock,
            _buyQuantity = quantity,
            _itemPrice = price,
            _buyButton = buy,
            _lockedText = locked,
            _purchaseModalPrefab = PriceTemplates.NotEnough,
        };
        // The buy button goes through OnPurchase rather than OnClick, and there is no ads note, so
        // this tile can't use Selling.
        buy.OnPurchase(item.DidPressBuy);
        info.OnClick(item.DidPressInfo);
        return tile.With(item);
    }

    [Template]
    public static Node OlderPack()
    {
        var style = Styles.On(Hue.Green, 22);
        var regular = Kit.Panel("baseui_green_button", Ui.Label("", style).Stretched(10, 4, 10, 12).Out(out Label price));
        // The old price is crossed out by a bar 2 high and turned by 8 degrees. It is a child of
        // the label, so it keeps to the label's width whatever the price.
        var sale = Kit.ButtonOf(
            "BuyOnSale",
            Hue.Red,
            220,
            50,
            Ui.Label("", Styles.Caption.Light()).Out(out Label before)
                .With(Ui.Fill(Palette.Ink).Tall(2).FullWidth().Turned(8)),
            Ui.Label("", Styles.Number).Out(out Label salePrice));
        // The regular and the sale button both stand at the middle of the foot, one over the
        // other. The item holds both, to show one at a time, and either press ends in the same
        // DidPressBuyButton.
        var tile = Small(out var name, out var picture, out var currency, out var amount, "market_limited_name").With(
            Badge(out var badge, lift: 52),
            regular.Named("Buy").Sized(170, 52).Pinned(Anchor.Bottom, 0, 4).Tappable(),
            sale.Pinned(Anchor.Bottom, 0, 5));
        // Body gives every ribbon the plain name style and takes no other, so the outlined one is
        // set afterwards.
        name.Style = Styles.Name.Outlined();
        // The price container is the row that Small names "Quantity", found by that name. If the
        // row is renamed there, Find no longer meets it, and the ! only quiets the compiler
        // without checking anything at run time.
        var item = new InAppItem
        {
            itemName = name,
            itemImage = picture,
            currencyThumbnail = currency,
            coinsCount = amount,
            priceContainer = tile.Find("Quantity")!,
            buyButton = regular.Require<Image>(),
            itemPrice = price,
            badgeImage = badge,
            regularBuyButton = regular,
            saleBuyButton = sale,
            saleItemPrice = salePrice,
            prevItemPrice = before,
        };
        regular.OnClick(item.DidPressBuyButton);
        sale.OnClick(item.DidPressBuyButton);
        return tile.With(item);
    }

    /// <summary>A tile with a picture beside an amount, and room for a button at its foot.</summary>
    public static Node Small(
        out LocalizedLabel name,
        out Image picture,
        out Image currency,
        out Label amount,
        string ribbon = "market_regular_name") =>
        Body(ribbon, out name).With(
            Ui.Image("glow", Palette.Cream.WithAlpha(0.55f)).Sized(150, 124).At(-68, 16),
            Ui.Image(null).At(-68, 16).Scaled(0.74f).Out(out picture),
            Ui.Row(
                0,
                Ui.Image(null).Scaled(0.7f).Out(out currency),
                Ui.Label("", Styles.Number with { Size = 24 }).Out(out amount))
                .Named("Quantity").Centered(Anchor.Right, 86, 20));

    /// <summary>
    /// The base of every small tile, Booster included: a panel with the foot at the bottom and the
    /// name ribbon at the top. Whatever the callers add with With comes after these two.
    /// </summary>
    private static Node Body(string ribbon, out LocalizedLabel name) =>
        Kit.Panel("market_regular_main", Foot(), NameRibbon(ribbon, Styles.Name, out name)).Sized(Width, SmallHeight);

    private static Node Foot() => Ui.Image("market_regular_bottom").Tall(60).Pinned(Anchor.Bottom).FullWidth();

    private static Node NameRibbon(string sprite, TextStyle style, out LocalizedLabel name) =>
        Kit.Panel(sprite, Ui.Text("", style).Stretched(24, 3, 24, 5).Out(out name))
            .Tall(40).Pinned(Anchor.Top, 0, 7).FullWidth(22);

    private static Node Tall(out BundlePanels panels, out LocalizedLabel name, params Node[] content)
    {
        // The four pictures start without sprites and are handed out in BundlePanels, so one
        // layout serves differently coloured tiles. The inset of -13 makes the outer one larger
        // than the tile: 308 by 406 around 282 by 380.
        var tile = Ui.Box(
            "Tile",
            Ui.Image(null).Stretched(-13).Out(out Image outer),
            Ui.Image(null).Stretched().Out(out Image main),
            Foot().Out(out Image bottom),
            Ui.Image(null).Sized(258, 134).At(0, -59).Out(out Image inner));
        // The order of adding decides what covers what: the content goes over the panels, and the
        // ribbon and the flag go over the content.
        tile.With(content).With(
            NameRibbon("market_regular_name", Styles.Name.Outlined(), out name).Out(out Image ribbon),
            Kit.Flag("Market.Limited").Pinned(Anchor.TopLeft, -16, -12).Turned(8).Scaled(0.8f).As(out var limited));
        panels = new BundlePanels(outer, main, bottom, ribbon, inner, limited);
        return tile.Sized(TallWidth, TallHeight);
    }

    // The flag rests on the tile's foot, clear of the picture; over a foot without an info button it
    // rises above the buy button.
    private static Node Badge(out StoreBadge badge, float lift = 42)
    {
        var rosette = Ui.Image(null).Centered(Anchor.BottomRight, 32, 36).Scaled(0.78f).With(new Motion { Sway = 6 });
        var flag = Kit.Flag("").Pinned(Anchor.BottomLeft, -8, lift).Turned(4).Scaled(0.85f)
            .Out("Text", out LocalizedLabel caption);
        // The badge hands out its rosette, flag and caption as one StoreBadge, so a tile passes on
        // a single value. Rosette and caption are still empty here.
        badge = new StoreBadge(rosette.Require<Image>(), flag, caption);
        return Ui.Box("Badge", rosette, flag).Stretched();
    }

    /// <summary>
    /// The button is both returned and handed out. The call can then stand among a tile's children
    /// while the caller keeps the node for Selling. The assignment covers the whole chain, so both
    /// are the same, already placed node.
    /// </summary>
    private static Node BuyButton(out Node button, out Label price) =>
        button = Kit.ButtonOf("Buy", Hue.Green, 160, 50, Ui.Label("", Styles.On(Hue.Green, 23)).Out(out price))
            .Pinned(Anchor.Bottom, 0, 5);

    private static Node AdsNote(out Node button, out TooltipBubble tooltip) =>
        Showcase.AdsNote(out button, out tooltip).Centered(Anchor.BottomLeft, 34, 30);

    /// <summary>
    /// This works for any item derived from ProductTile. Call it last, when the item has all its
    /// parts, because it also attaches the item to the tile.
    /// </summary>
    private static Node Selling(this Node tile, Node buy, Node adsInfo, ProductTile product)
    {
        buy.OnClick(product.DidPressBuy);
        adsInfo.OnClick(product.DidPressAdsInfo);
        return tile.With(product);
    }

    /// <summary>
    /// One entry of a bundle's booster row. With gaps of 4, four entries take 4 x 58 + 3 x 4 = 244
    /// of the inner panel's 258; a fifth would make it 306.
    /// </summary>
    private static Node BoosterContent() =>
        Ui.Box(
            "Booster",
            Ui.Image(null).At(0, 12).Scaled(0.56f).Out(out Image icon),
            Ui.Label("", Styles.Name).At(0, -28).Sized(58, 26).Out(out Label quantity))
        .Sized(58, 80).With(new BoosterContentItem { _icon = icon, _quantity = quantity });
}
