/*
 * Builds the market's pages from the catalogues, throwing the old tiles away and making new ones
 * at each showing, so that a one-time offer already bought drops out. ShowTab fills either the
 * bundle scroller or the shared grid, and ShowRecommended fills a left and a right column. Buying
 * itself runs through PurchasingFrame; when the purchase modal closes, the page is rebuilt
 * according to _shownRecommended and _currentTab. One of the Show methods has to run after
 * DidPressBack, which leaves both panels hidden.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The market: four tabs of things to buy, and a page of the day's recommendations.</summary>
public sealed class MarketFrame : PurchasingFrame, IGemSource
{
    private const int GridRows = 2;

    public BoosterList _boosterList = Catalogs.Boosters;
    public required Template _boosterItemPrefab;
    public required Template _bundleItemPrefab;
    public required Template _eventBundleItemPrefab;
    public required Node _scrollRoot;
    public required Node _scrollContentRoot;
    public required List<MarketTab> _marketTabs;
    public required Node _marketMainPanel;
    public required Node _marketRecommendedPanel;
    public required Node _marketRecommendedLeft;
    public required Node _marketRecommendedRight;
    public required Node _marketMoreOffers;
    public required Node _recommendedGrid;

    /// <summary>
    /// Set by ShowRecommended and cleared by ShowMain, but left alone by ShowTab. It decides which
    /// page is rebuilt when a purchase modal closes.
    /// </summary>
    private bool _shownRecommended;
    private MarketTabEnum _currentTab;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>The bundles whose turn it is to fill the room that the one-time offers leave.</summary>
    public static IEnumerable<string> Rotation(List<string> ids, int oneTimeOffers, int day) =>
        (oneTimeOffers, ids.Count) switch
        {
            (2, _) => [],
            (_, < 2) => ids,
            (0, var count) => ids.Skip(day % (count / 2) * 2).Take(2),
            (1, var count) => [ids[day % count]],
            (_, var count) => ids.Skip(day % count).Take(2),
        };

    public void ShowTab(MarketTabEnum tab)
    {
        ShowPanels(main: true, recommended: false);
        _currentTab = tab;
        for (var i = 0; i < _marketTabs.Count; i++)
        {
            // Tabs are matched by position, so _marketTabs must follow the numbering of
            // MarketTabEnum, as must the index given to DidPressTab.
            _marketTabs[i].SetActiveTab(i == (int)tab);
        }

        // Both containers are emptied whichever tab opens, because the previous tab may have used
        // the other one.
        _scrollContentRoot.DestroyChildren();
        _gridRoot.Node.DestroyChildren();
        _gridRoot.Node.SetActive(tab != MarketTabEnum.Bundles);
        _scrollRoot.SetActive(tab == MarketTabEnum.Bundles);
        switch (tab)
        {
            case MarketTabEnum.Bundles:
                AddLootPack(_scrollContentRoot);
                AddBundles(_marketList.BoosterBundleList.Where(IsOnSale), _scrollContentRoot);
                break;
            case MarketTabEnum.Boosters:
                FitGrid(_boosterList.GetBoosterList().Count);
                _boosterList.GetBoosterList().ForEach(booster =>
                    _boosterItemPrefab.Instantiate<MarketBoosterItem>(_gridRoot.Node).SetItemData(booster));
                break;
            default:
                var packs = tab == MarketTabEnum.Gems ? _marketList.GemsList : _marketList.CoinsList;
                FitGrid(packs.Count);
                AddPacks(packs, _gridRoot.Node);
                break;
        }
    }

    public void ShowRecommended()
    {
        _shownRecommended = true;
        ShowPanels(main: false, recommended: true);
        _marketRecommendedLeft.DestroyChildren();
        // The "more offers" node belongs to the column itself and is not created here, so it has
        // to survive the clearing.
        foreach (var tile in _marketRecommendedRight.Children.Where(child => child != _marketMoreOffers))
        {
            tile.Destroy();
        }

        var limited = _marketList.BoosterBundleList.FindAll(bundle => bundle.isLimited && IsOnSale(bundle));
        // AddLootPack both creates the tile and reports whether it did. Calling it here puts the
        // loot pack ahead of the bundles in the column and counts it among the one-time offers.
        var oneTimeOffers = limited.Count + (AddLootPack(_marketRecommendedLeft) ? 1 : 0);
        // One-time offers take room from the rotation. With five ids on day 7, no offer gives 7 %
        // 2 * 2 = 2, so the third and fourth ids show; one offer gives 7 % 5 = 2, so the third
        // shows alone; two offers leave no room.
        var rotating = Rotation(_marketList.RecBundlesList, oneTimeOffers, Clock.Now.Day)
            .Select(Product<BoosterBundleMarketData>);
        // The rotation is evaluated lazily, so an id that the market does not sell throws here,
        // after the limited tiles have been added.
        AddBundles(limited.Concat(rotating), _marketRecommendedLeft);
        AddPacks(_marketList.RecItemsList.Select(Product<MarketData>), _marketRecommendedRight);
        // The kept node's place among its siblings is set again once the new tiles have joined
        // them.
        _marketMoreOffers.MoveToFront();
        StartRoutine(RebuildRecommended());
    }

    public void DidPressTab(int index) => ShowTab((MarketTabEnum)index);

    public void ShowMoreGems() => ShowTab(MarketTabEnum.Gems);

    public void ShowMain()
    {
        _shownRecommended = false;
        ShowTab(MarketTabEnum.Bundles);
    }

    /// <summary>
    /// Because _shownRecommended is not touched, a bundle bought on the recommended page still
    /// leads back there when the modal closes.
    /// </summary>
    public void RefreshBoosterBundles(MarketBoosterBundlePurchasedEvent e) => ShowTab(MarketTabEnum.Bundles);

    /// <summary>
    /// The page is rebuilt before the base makes the screen interactable again, so a limited bundle
    /// just bought is gone before it can be pressed a second time.
    /// </summary>
    public override void DidClosePurchaseModal(PurchaseModalCloseEvent e)
    {
        if (_shownRecommended)
        {
            ShowRecommended();
        }
        else
        {
            ShowTab(_currentTab);
        }

        base.DidClosePurchaseModal(e);
    }

    // The offers, which open over the market, take the blur with them when they close.
    public override void DidFocus()
    {
        base.DidFocus();
        Blur.Darker();
    }

    public override void DidPressBack()
    {
        ShowPanels(main: false, recommended: false);
        base.DidPressBack();
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: true));
        Blur.Off();
        BTFrameManager.Instance.HideCurrent(animated: true);
    }

    protected override void OnEnable()
    {
        // The base subscribes to the purchase events; without this call the tiles' buy buttons
        // would go unheard by this frame.
        base.OnEnable();
        EventManager.Instance?.AddListener<MarketBoosterBundlePurchasedEvent>(RefreshBoosterBundles);
        EventManager.Instance?.TriggerEvent(new ForwardCoinFrameEvent(isTop: true));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Existing?.RemoveListener<MarketBoosterBundlePurchasedEvent>(RefreshBoosterBundles);
        EventManager.Existing?.TriggerEvent(new ForwardCoinFrameEvent(isTop: false));
    }

    /// <summary>
    /// A level of 1 under the purchase key marks a limited bundle as bought. Bundles without a
    /// limit stay on sale whatever the key holds.
    /// </summary>
    private static bool IsOnSale(BoosterBundleMarketData bundle) =>
        !bundle.isLimited || Save.LevelForKey(bundle.purchaseKey) != 1;

    /// <summary>
    /// Turns a short id from the recommendation lists into its product. The cast yields null for a
    /// product of another type, so that raises the same exception as an id that finds nothing.
    /// </summary>
    private T Product<T>(string shortId)
        where T : MarketData =>
        _marketList.GetMarketDataForProductId(Balance.AddProductIdPrefix(shortId)) as T
        ?? throw new KeyNotFoundException($"The market recommends {shortId}, which it does not sell.");

    private void ShowPanels(bool main, bool recommended)
    {
        _marketMainPanel.SetActive(main);
        _marketRecommendedPanel.SetActive(recommended);
    }

    /// <summary>
    /// Sets the columns and the cell width so that the tiles fill the grid's width in GridRows
    /// rows. It expects at least one tile, since the width is divided by the column count.
    /// </summary>
    private void FitGrid(int tiles)
    {
        // Rounds up, so an odd tile gets a column: seven tiles give (7 + 2 - 1) / 2 = 4 columns,
        // with three gaps taken off the width before it is shared out.
        var columns = (tiles + GridRows - 1) / GridRows;
        _gridRoot.Columns = columns;
        var room = _gridRoot.Box.Size.X - ((columns - 1) * _gridRoot.Spacing.X);
        _gridRoot.CellSize = _gridRoot.CellSize with { X = room / columns };
    }

    /// <summary>
    /// Returns true only if a tile was added; no active pack, or one whose key is already at 1,
    /// leaves the parent as it was.
    /// </summary>
    private bool AddLootPack(Node parent)
    {
        if (GameDataManager.Current.GetActiveLootPack() is not { } pack || Save.LevelForKey(pack.purchasedKey) == 1)
        {
            return false;
        }

        _eventBundleItemPrefab.Instantiate<EventBundleItem>(parent).SetItemData(pack);
        return true;
    }

    private void AddBundles(IEnumerable<BoosterBundleMarketData> bundles, Node parent)
    {
        foreach (var bundle in bundles)
        {
            _bundleItemPrefab.Instantiate<MarketBundleItem>(parent).SetItemData(bundle);
        }
    }

    /// <summary>
    /// The wait puts the layout pass in a later frame than the clearing and filling done by
    /// ShowRecommended.
    /// </summary>
    private IEnumerator<Wait> RebuildRecommended()
    {
        yield return Wait.Frame;
        Layout.RebuildNow(_recommendedGrid);
    }
}
