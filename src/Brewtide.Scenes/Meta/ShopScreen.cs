/*
 * Builds the upgrade shop page and the row its list is filled with. Build makes the nodes first,
 * hands their components to a ShopPanel, and then connects the panel's events to the celebration,
 * the scroll glide and the tabs. Row is passed to the panel as a method, so rows are made when
 * that is called and not while the page is built. RowRevealer shares the list's scroll view and
 * moves its offset when a row is selected.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.UI;

namespace Brewtide.Scenes;

/// <summary>The upgrade shop: two tabs over a list of rows, beside the details of the selected one.</summary>
public static class ShopScreen
{
    private const float ListWidth = 500;
    /// <summary>
    /// The row's right-hand spacing is worked out from this: the title stops 132 short of the edge,
    /// the arrow sits at 144 and the flag at 163, so a wider tag pushes them all left.
    /// </summary>
    private const float TagWidth = 112;

    [Template(nameof(ShopFrame))]
    public static Node Build()
    {
        var grid = Ui.Grid(1, new Vector2(0, Kit.RowHeight), Vector2.Zero).Named("Rows");
        var list = Ui.Scroll("ShopList", Axis.Vertical, Ui.Column(0, grid).Filled().Padded(Kit.Gap)).Out(out ScrollView view);
        var spinner = Ui.Image("spinner").Hidden();
        // The two tab nodes keep their looks: the lit one is taller and is not tappable, and the
        // other does the switching. A switch changes their words, icons and order instead.
        var active = Tab("tab_on", Styles.Name.Outlined(24), 54, out var activeText, out var activeIcon);
        var inactive = Tab("tab_off", Styles.Name.Light(), 45, out var inactiveText, out var inactiveIcon)
            .Named("SwitchTab").Tappable();
        var details = ShopDetails.Build(out var celebrate);
        var source = new AudioSource();
        var panel = new ShopPanel
        {
            loadingIndicator = spinner.Box(),
            gridLayout = grid.Require<GridLayout>(),
            shopItemPrefab = Row,
            shopItemList = Catalogs.ItemShop,
            venueItemList = Catalogs.VenueShop,
            upgradePanel = details,
            audioSource = source,
            upgradeAudio = Sounds.Clip("upgrade_buy"),
            activeTab = activeText,
            inactiveTab = inactiveText,
            switchTabButton = inactive.Require<Button>(),
        };
        inactive.OnClick(panel.SwitchCategory);
        panel.Purchased += celebrate;
        panel.RowSelected += list.Add(new RowRevealer { View = view }).Reveal;

        // The tabs trade their texts, so they trade places too: items stay on the left.
        panel.CategoryChanged += category =>
        {
            // Under Items the lit tab gets the flask and is moved first in the row; under the
            // other category the unlit tab gets both, as it then stands for the items.
            var (items, venues) = category == ShopItemCategory.Items ? (activeIcon, inactiveIcon) : (inactiveIcon, activeIcon);
            (items.Sprite, venues.Sprite) = (Art.Sprite("icon_flask"), Art.Sprite("icon_home"));
            (category == ShopItemCategory.Items ? active : inactive).MoveToBack();
        };

        var frame = new ShopFrame { panel = panel };
        var window = Kit.FullWindow(
            "Shop.Title",
            Ui.Row(2, active, inactive).Aligned(Anchor.BottomLeft).Pinned(Anchor.TopLeft, 10, -12),
            Kit.ScrollWell(list).Placed(0, 40, ListWidth, 440).With(spinner),
            details.Node.Placed(ListWidth + 12, 0, ShopDetails.Width, 482));
        return Kit.Page(frame, window.Closable(frame.DidPressBack)).With(source, panel);
    }

    [Template(nameof(ShopItem))]
    public static Node Row()
    {
        var picture = ShopDetails.Thumbnail(new Vector2(56), padding: 1, stands: false, spinnerSize: 28);
        var icon = Ui.Box("IconSocket", Ui.Image(null).Out(out Image sign)).Scaled(0.8f);
        var arrow = Ui.Box("ArrowSocket").Scaled(0.66f).Centered(Anchor.BottomRight, TagWidth + 32, 27);
        // Two identical strips in one place: the second is added later and so lies over the first,
        // and it alone is given to the rating panel as the part to fill.
        var (pips, lit) = (Pips(), Pips());
        var tag = PriceTag();
        var face = Kit.Panel(
            "shop_row_sub",
            Kit.Panel("tile_teal", picture.Node.Parent!.With(new Clip { Radius = 14 }), icon)
                .Sized(62, 62).Pinned(Anchor.Left, 11, 1),
            Ui.Text("", Styles.Name.Left() with { Size = 22 }).Stretched(88, 10, TagWidth + 20, 38)
                .Out(out LocalizedLabel title),
            pips,
            lit,
            Ui.Text("", Styles.Caption.Left()).Stretched(88, 42, TagWidth + 32, 14).Out(out LocalizedLabel boons),
            arrow,
            tag.Node.Pinned(Anchor.Right, 14, 2),
            // Held by its right end just short of the arrow, a longer word grows the flag into the room after the pips.
            Kit.Flag("Shop.New").Pinned(Anchor.BottomRight, TagWidth + 51, 10).Scaled(0.83f).Hidden().As(out var isNew))
            .Named("Face").Stretched().Tappable();
        var item = new ShopItem
        {
            titleText = title,
            newText = isNew,
            expandSign = sign,
            arrowSocket = arrow,
            iconSocket = icon,
            groupPicture = picture,
            backgroundImage = face.Require<Image>(),
            ratingFill = lit.Require<Image>(),
            ratingBg = pips.Require<Image>(),
            button = face.Require<Button>(),
            transformRect = face.Box(),
            ratings = face.Add(new RatingPanel { ratings = [lit.Require<Image>()] }),
            boonQuantityText = boons,
            priceTag = tag,
        };
        return Ui.Box("Row", face.OnClick(item.DidPressExpandButton)).With(item);
    }

    private static Node Pips() => Ui.Image(null).Pinned(Anchor.BottomLeft, 85, 15).Scaled(1.14f);

    private static ShopPriceTag PriceTag()
    {
        var affordable = Styles.On(Hue.Green, 19);
        var tag = Kit.Panel("shop_tag_grey", PriceTemplates.Price(affordable).Stretched(8, 2, 8, 5).Out(out ShopPrice price));
        var banner = Kit.Panel("banner_max", Ui.Text("Shop.Max", Styles.Caption).Stretched(37, 4, 37, 6));
        return Ui.Box("Price", tag.Stretched(), banner.FullWidth(-6)).Sized(TagWidth, 44).Add(new ShopPriceTag
        {
            price = price,
            tag = tag.Require<Image>(),
            maxBanner = banner,
            affordableStyle = affordable,
            dearStyle = Styles.Name with { Size = 19, Color = Palette.Loss },
        });
    }

    /// <summary>
    /// The icon takes 0.7 of the height, 37.8 in the lit tab and 31.5 in the other. It has no
    /// sprite until the CategoryChanged handler gives it one.
    /// </summary>
    private static Node Tab(string sprite, TextStyle style, float height, out LocalizedLabel text, out Image icon) =>
        Kit.Panel(sprite, Ui.Row(Kit.Gap, Ui.Icon(null, height * 0.7f).Out(out icon), Ui.Text("", style).Out(out text))
            .Stretched(14, 5, 14, 7)).Sized(176, height);

    /// <summary>Glides the list until a row, and the rows that it has opened into, are in view.</summary>
    private sealed class RowRevealer : Component
    {
        private const float GlideSeconds = 0.25f;

        public required ScrollView View { get; init; }

        public void Reveal(ShopItem row)
        {
            // Rows that were just opened have no settled place until layout has run, and both
            // reveals depend on places.
            Layout.Flush();
            // Kept now, because the reveals below move the offset themselves.
            var start = View.Offset;
            // The last opened row is brought in first and the selected row second, so when they
            // cannot all fit the selected one wins. With no opened rows both calls aim at the same
            // row.
            View.Reveal((row.expansionChildren.LastOrDefault() ?? row).Node.Box());
            View.Reveal(row.Node.Box());
            // A glide still under way would go on writing the offset against the new one.
            StopAllRoutines();
            StartRoutine(Glide(start, View.Offset));
        }

        private IEnumerator<Wait> Glide(Vector2 start, Vector2 end)
        {
            foreach (var progress in Lapse.Over(GlideSeconds, real: true))
            {
                // Eased, so a quarter of the time covers about 0.16 of the way, and half the time
                // covers half.
                View.Offset = Vector2.Lerp(start, end, Maths.SmoothStep(0, 1, progress));
                yield return Wait.Frame;
            }

            View.Offset = end;
        }
    }
}
