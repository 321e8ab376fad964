/*
 * Builds three shop screens: the market with its tabs and recommended page, a pop-up with gems
 * only, and the older store. Each method lays out empty containers and gives them to a frame or
 * panel, together with methods from MarketTiles that serve as tile templates; no products are
 * placed here. The frame also supplies the handlers for back, tabs and the other buttons, so those
 * are wired once it exists. All three use the same Grid, as does OfferScreens.
 */
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The market, its gems-only sibling, and the older store.</summary>
public static class MarketScreens
{
    private const float TabHeight = 54;
    /// <summary>
    /// Three packs across take 876 of the grid's 892, which leaves 16 for the two gaps. Downwards,
    /// two tiles of 201 and a gap of 6 fill its 408 exactly, so a change here or to SmallHeight
    /// calls for a new grid size.
    /// </summary>
    private const float PackWidth = 292;

    [Template]
    public static Node Market()
    {
        // The order counts: a tab's position is the number passed to DidPressTab and also its
        // place in _marketTabs.
        Node[] tabs =
            [Tab("Bundles", "icon_gift"), Tab("Boosters", "icon_speed"), Tab("Gems", "icon_gem"), Tab("Coins", "icon_coin")];
        var bundles = Ui.Row(16).Padded(new Margins(14, 6));
        // The grid and the bundle list fill the same well, and the frame gets both so that it can
        // show the one that suits the tab. The well starts at 54 - 3 = 51, so the tabs overlap its
        // edge by 3.
        var main = Ui.Box(
            "Tabs",
            Ui.Row(2, tabs).Aligned(Anchor.BottomLeft).Placed(12, 0, 890, TabHeight),
            Kit.Well(
                Grid().Out(out GridLayout grid),
                Kit.Scrolling(Ui.Scroll("BundleList", Axis.Horizontal, bundles)).Stretched(3).As(out var scroll))
            .Stretched(0, TabHeight - 3, 0, 0)).Stretched();

        // This button is already a child of the right-hand column, which the frame receives as a
        // root of its own. Code that empties the column has to spare the button.
        var more = Kit.Button("MoreOffers", "Market.MoreOffers", Hue.Gold, PackWidth, 62, "icon_market");
        var left = Ui.Row(16).Padded(new Margins(13, 4));
        var right = Ui.Column(6, more).Wide(PackWidth);
        var recommended = Ui.Row(
            10,
            Kit.Well(
                Ui.Row(
                    Kit.Gap,
                    Ui.Icon("icon_star", 34),
                    Ui.Text("Market.Recommended", Styles.Heading),
                    Ui.Icon("icon_star", 34))
                    .Pinned(Anchor.Top, 0, 18),
                Ui.Scroll("Picks", Axis.Horizontal, left).Stretched(3, 62, 3, 6)).Sized(612, 480),
            right).Named("Recommended").Stretched();

        // Both _marketRecommendedPanel and _recommendedGrid hold the same node, so switching one
        // off switches off the other. The item prefabs are methods, and each call builds a fresh
        // tile.
        var frame = new MarketFrame
        {
            id = FrameIds.Market,
            _marketItemPrefab = MarketTiles.Pack,
            _boosterItemPrefab = MarketTiles.Booster,
            _bundleItemPrefab = MarketTiles.Bundle,
            _eventBundleItemPrefab = MarketTiles.LootPack,
            _gridRoot = grid,
            _scrollRoot = scroll,
            _scrollContentRoot = bundles,
            _marketTabs = [.. tabs.Select(tab => tab.Require<MarketTab>())],
            _marketMainPanel = main,
            _marketRecommendedPanel = recommended,
            _marketRecommendedLeft = left,
            _marketRecommendedRight = right,
            _marketMoreOffers = more,
            _recommendedGrid = recommended,
        };
        // The loop variables are new on every pass, so each handler keeps its own index: Bundles
        // calls with 0 and Coins with 3. A counter declared outside the loop would leave every tab
        // calling with the last value.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.OnClick(() => frame.DidPressTab(index));
        }

        more.OnClick(frame.ShowMain);
        return Kit.Page(frame, Kit.FullWindow("Market.Title", main, recommended).Closable(frame.DidPressBack))
            .Set<Canvas>(canvas => canvas.SortingOrder = Layers.Market);
    }

    [Template]
    public static Node MoreGems()
    {
        // The frame takes the layout first, and the window then gets the node of that same layout,
        // so what the frame fills is what the player sees.
        var frame = new MoreGemsFrame { _marketItemPrefab = MarketTiles.Pack, _gridRoot = Grid().Require<GridLayout>() };
        return Kit.PopUp(
            frame,
            Kit.Window(InAppPanel.GemsTitle, 1000, 540, frame._gridRoot.Node).At(0, -16).Closable(frame.DidPressBack));
    }

    [Template]
    public static Node OlderStore()
    {
        var window = Kit.FullWindow(
            InAppPanel.CoinsTitle, Grid().Out(out GridLayout grid), Showcase.Spinner(out var spinner))
            .Out("Title", out LocalizedLabel title);
        // The window has to exist before the frame, because the panel is added to it and then
        // stored in the frame. Closing is wired last, since it needs the frame.
        var frame = new InAppFrame
        {
            id = FrameIds.InApp,
            inAppPanel = window.Add(new InAppPanel
            {
                loadingIndicator = spinner,
                inAppItemPrefab = MarketTiles.OlderPack,
                layoutGroup = grid,
                title = title,
            }),
        };
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    /// <summary>Two rows of three small tiles; a short last row sits in the middle.</summary>
    internal static Node Grid() =>
        Ui.Box("Grid").With(new CenteredGridLayoutGroup
        {
            Columns = 3,
            CellSize = new(PackWidth, MarketTiles.SmallHeight),
            Spacing = new(Kit.Gap, 6),
        }).Aligned(Anchor.Center).Sized(892, 408);

    /// <summary>
    /// The name makes both the text key and the node's name: "Gems" gives "Market.Tab.Gems" and
    /// "GemsTab". A tab starts with the sprite for off, and MarketTab holds both looks, 54 high
    /// when active and 45 when not.
    /// </summary>
    private static Node Tab(string name, string icon) =>
        Kit.Panel(
            "tab_off",
            Ui.Row(Kit.Gap, Ui.Icon(icon, 32), Ui.Text("Market.Tab." + name, Styles.Name.Outlined()).Out(out Label text))
                .Stretched(12, 4, 12, 4))
        .Named(name + "Tab").Sized(200, TabHeight).Out(out Image image).Tappable().With(new MarketTab
        {
            _tabImage = image,
            _tabText = text,
            _activeTabSprite = Art.Sprite("tab_on"),
            _inactiveTabSprite = Art.Sprite("tab_off"),
            _activeTabTextColor = Palette.Cream,
            _inactiveTabTextColor = Palette.Parchment,
            _activeHeight = TabHeight,
            _inactiveHeight = TabHeight - 9,
        });
}
