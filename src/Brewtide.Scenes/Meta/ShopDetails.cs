/*
 * Builds the details side of the upgrade shop and returns its ShopUpgradePanel. Build makes one
 * preview area and two faces below it, a regular one and one for boons, both hidden at first and
 * both handed to the panel. The preview holds two picture loaders, one for each face, made by
 * Thumbnail. Buying goes from either button through OnPurchase to the panel, while the jump and
 * sparkle are handed to the caller as an action.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The right of the upgrade shop: a preview, what the upgrade does, and the button that buys it.</summary>
public static class ShopDetails
{
    public const float Width = 404;

    private const float PreviewHeight = 244;
    /// <summary>
    /// Taken off on both sides, so a preview picture is 404 - 14 = 390 by 244 - 14 = 230.
    /// </summary>
    private const float PreviewBorder = 7;
    /// <summary>
    /// Comes to 280, just where the title ends: it starts at 246 and is 34 tall.
    /// </summary>
    private const float TextTop = PreviewHeight + 36;

    /// <param name="celebrate">Makes the preview jump and sparkle.</param>
    public static ShopUpgradePanel Build(out Action celebrate)
    {
        var loader = PreviewPicture();
        var boonLoader = PreviewPicture();
        // Both frames share one box, so the jump scales whichever picture is showing.
        var pictures = Ui.Box("Pictures", loader.Node.Parent!, boonLoader.Node.Parent!).Stretched();
        var sparkles = Effects.Build("SparkleBurst", Layers.Page + 1);
        // Without this the sparkles would also play whenever the node is enabled; they should
        // start only from the jump, which restarts them at time 0.
        sparkles.PlaysOnEnable = false;
        // Grows to 1.14 in the first 0.1 and settles back to 1 at 0.4, so the pictures end at
        // their normal size.
        var jump = new Timeline().Scale(pictures, (0, 1), (0.1f, 1.14f, Ease.Out), (0.4f, 1, Ease.Back))
            .Call(0, sparkles.Restart);
        var animator = new Animator().On("Bought", jump);
        // Nothing in this method calls it: a press on a buy button does not celebrate by itself,
        // and the caller chooses the moment.
        celebrate = () => animator.SetTrigger("Bought");

        // The height of 86 holds two lines of cells, 42 + 2 + 42, so four ratings fit in the two
        // columns.
        var ratings = Ui.Grid(2, new Vector2(198, 42), new Vector2(Kit.Gap, 2)).Aligned(Anchor.Center)
            .Placed(0, TextTop + 46, Width, 86).Add(new ShopRatingHandler { shopRatingPrefab = RatingRow });
        var buy = BuyButton("Buy", out var buyText, PriceTemplates.Price(Styles.On(Hue.Green, 26)).Out(out ShopPrice price));
        var regular = Ui.Box(
            "Regular",
            Title(out var title),
            Description("").Out(out LocalizedLabel details),
            Description("Shop.GroupHint").As(out var groupHint),
            ratings.Node,
            buy).Stretched().Hidden();

        var buyBoons = BuyButton(
            "BuyBoons",
            out var boonBuyText,
            Kit.Amount("universal_gems", "", Styles.On(Hue.Green, 26)).Out(out Label boonPrice));
        var boon = Ui.Box(
            "Boon",
            Title(out var boonTitle),
            Description("Shop.BoonHint"),
            Ui.Row(Kit.Gap, Ui.Text("Shop.SellsFor", Styles.Name), Kit.Amount("universal_coin", "", Styles.Name))
                .Out("Price", out Label worth).Placed(0, TextTop + 52, Width, 36),
            Ui.Text("", Styles.Name).Colored(Palette.Gain).Placed(0, TextTop + 92, Width, 32).Out(out LocalizedLabel owned),
            buyBoons).Stretched().Hidden();

        var preview = Kit.Preview(pictures).Tall(PreviewHeight).Pinned(Anchor.Top).With(animator, sparkles);
        var panel = Ui.Box("Details", preview, regular, boon).Add(new ShopUpgradePanel
        {
            regularUpgrade = regular,
            boonUpgrade = boon,
            titleText = title,
            buyButton = buy.Require<Button>(),
            buyButtonText = buyText,
            detailsText = details,
            groupHint = groupHint,
            purchaseModalPrefab = PriceTemplates.NotEnough,
            shopPrice = price,
            boonTitleText = boonTitle,
            boonValueText = worth,
            boonQuantityText = owned,
            boonBuyButton = buyBoons.Require<Button>(),
            boonBuyAddText = boonBuyText,
            boonBuyButtonText = boonPrice,
            ratings = ratings,
            loader = loader,
            boonLoader = boonLoader,
            imageObj = loader.Node.Parent!,
            boonImageObj = boonLoader.Node.Parent!,
        });
        // Both buttons call the same panel method, so the panel has to know which face is in use.
        // Each OnPurchase call keeps its own time of the last purchase, so the 0.4 second pause on
        // one button does not hold back the other.
        buy.OnPurchase(panel.DidPressBuyButton);
        buyBoons.OnPurchase(panel.DidPressBuyButton);
        return panel;
    }

    [Template(nameof(ShopRatingRow))]
    public static Node RatingRow()
    {
        // The bar's own green fill is the next rating, and the teal fill for the current one is
        // added over it, so green shows only where next goes beyond current. The array below lists
        // current first, the reverse of the order in which they are laid.
        var bar = Kit.Bar(160, Hue.Green, height: 20).Out("Fill", out Image next)
            .With(Kit.BarFill(Hue.Teal, 0).Out(out Image current));
        return Ui.Box(
            "Rating",
            Ui.Box("Icon", Ui.Image(null).Out(out Image icon)).Scaled(0.5f).Centered(Anchor.Left, 17),
            Ui.Text("", Styles.Caption.Left() with { Size = 16 }).Placed(38, 0, 160, 22).Out(out LocalizedLabel title),
            bar.Pinned(Anchor.BottomRight)
                .With(Ui.Text("", Styles.Caption.Outlined(14)).Stretched(-2).Out(out LocalizedLabel level)))
            .With(new ShopRatingRow { ratings = [current, next], thumbnail = icon, title = title, level = level });
    }

    /// <summary>A loader in a frame of this size, which is its node's parent.</summary>
    internal static ShopThumbnailLoader Thumbnail(Vector2 size, Margins padding, bool stands, float spinnerSize)
    {
        // The spinner starts hidden and comes after the picture, so it lies on top. The loader is
        // returned in place of the frame, and callers reach the frame through the loader's parent;
        // another node between the two would break them.
        var spinner = Ui.Icon("spinner", spinnerSize).Hidden();
        var loader = Ui.Box("Picture").Add(new ShopThumbnailLoader
        {
            loadingIndicator = spinner.Box(),
            list = Catalogs.ShopPreviews,
            padding = padding,
            stands = stands,
        });
        Ui.Box("Thumbnail", loader.Node, spinner).Sized(size.X, size.Y);
        return loader;
    }

    private static ShopThumbnailLoader PreviewPicture() => Thumbnail(
        new Vector2(Width, PreviewHeight) - new Vector2(2 * PreviewBorder),
        new Margins(18, 12, 18, 10),
        stands: true,
        spinnerSize: 64);

    private static Node Title(out LocalizedLabel title) =>
        Ui.Text("", Styles.Heading).Placed(0, PreviewHeight + 2, Width, 34).Out(out title);

    private static Node Description(string key) =>
        Ui.Text(key, Styles.Body with { LineHeight = 1.1f }).Placed(4, TextTop, Width - 8, 44);

    /// <summary>
    /// The words and the price stand together on one button. The label is handed out because its
    /// text starts empty and the panel sets it.
    /// </summary>
    private static Node BuyButton(string name, out LocalizedLabel text, Node price) =>
        Kit.ButtonOf(name, Hue.Green, 330, Kit.ButtonHeight, Ui.Text("", Styles.On(Hue.Green, 26)).Out(out text), price)
            .Pinned(Anchor.Bottom);
}
