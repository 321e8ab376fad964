/*
 * Builds and keeps the shop's rows, by key, for the category and filter in force. A change of
 * either asks LoadStoreItems for a load; after a second's wait DidLoadStore swaps the list, makes
 * the rows anew and presses the preselected one. Rows call back through their source and
 * selectTarget, both set to this panel, to add or remove child rows and to fill the upgrade panel.
 * Top rows and opened child rows share the items dictionary, so the grid height counts both.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using static Brewtide.Data.ShopUpgradeItemGroup;

namespace Brewtide.Meta;

/// <summary>The upgrade shop's list: items or venues, with a row for each group that the player has reached.</summary>
public sealed partial class ShopPanel : IndicatorLoad, IShopItemGroupSource, IShopItemSelect
{
    private const float LoadSeconds = 1;

    public required GridLayout gridLayout;
    public required Template shopItemPrefab;
    public required ShopItemList shopItemList;
    public required ShopItemList venueItemList;
    public required ShopUpgradePanel upgradePanel;
    public required LocalizedLabel activeTab;
    public required LocalizedLabel inactiveTab;
    public required Button switchTabButton;

    private readonly Dictionary<string, ShopItem> items = [];
    private ShopItemList currentList = new();
    private List<string>? filterList;
    /// <summary>
    /// Set while a load is waiting, null otherwise.
    /// </summary>
    private Routine? loadedRoutine;
    /// <summary>
    /// Index into the whole list of groups, not into the filtered rows.
    /// </summary>
    private int itemSelected;

    public event Action<ShopItemCategory>? CategoryChanged;

    /// <summary>A row was selected and, if it is a group, has opened.</summary>
    public event Action<ShopItem>? RowSelected;

    public ShopItemCategory category { get; private set; } = ShopItemCategory.Items;

    public int activeCount => items.Count;

    private Box targetParent => gridLayout.Box;

    public void SetCategory(ShopItemCategory newCategory, int index)
    {
        (category, itemSelected) = (newCategory, index);
        (activeTab.Key, inactiveTab.Key) =
            category == ShopItemCategory.Venues ? ("Shop.Venues", "Shop.Items") : ("Shop.Items", "Shop.Venues");
        CategoryChanged?.Invoke(category);
        LoadStoreItems();
    }

    public void SwitchCategory()
    {
        // The old rows go at once here, without waiting for the load to replace them.
        ClearRows();
        SetCategory(category == ShopItemCategory.Items ? ShopItemCategory.Venues : ShopItemCategory.Items, itemSelected);
    }

    /// <summary>Lists only the groups of these keys; with none, all groups again.</summary>
    public void UpdateFilterList(List<string> filteredList)
    {
        filterList = filteredList.Count > 0 ? filteredList : null;
        LoadStoreItems();
    }

    public void RefreshPanel() => LoadStoreItems();

    /// <summary>
    /// Redraws the rows in place, so the open group and the selection survive, unlike RefreshPanel,
    /// which rebuilds the list.
    /// </summary>
    public void RefreshStoreItems()
    {
        foreach (var row in items.Values)
        {
            row.Refresh();
        }

        upgradePanel.Refresh();
    }

    public ShopItem ItemForKey(string key) => LoadShopItem(key);

    public void ReturnItemForKey(ShopItem item, string key)
    {
        if (items.Remove(item.key))
        {
            Discard(item);
            UpdateGridSize();
        }
    }

    public void DidSelectItemGroup(ShopUpgradeItemGroup group)
    {
        upgradePanel.Node.SetActive(true);
        upgradePanel.SetPanelData(group);
        RowSelected?.Invoke(items[group.key]);
    }

    public void DidSelectItem(ShopUpgradeItem item)
    {
        upgradePanel.Node.SetActive(true);
        upgradePanel.Show(item);
        RowSelected?.Invoke(items[item.key]);
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);

    protected override void OnStart() => upgradePanel.purchaseSource = this;

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);

    private static void Discard(ShopItem row)
    {
        row.Node.SetActive(false);
        row.Node.Destroy();
    }

    private void LoadStoreItems()
    {
        // A value outside the enum skips the wait and is loaded as items.
        if (!Enum.IsDefined(category))
        {
            DidLoadStore();
        }
        else if (loadedRoutine is null)
        {
            StartIndicator();
            switchTabButton.Interactable = false;
            // Requests during the wait add no second load, since DidLoadStore reads the category
            // and filter only when the wait is over.
            loadedRoutine = StartRoutine(LoadDelayed());
        }
    }

    private IEnumerator<Wait> LoadDelayed()
    {
        yield return Wait.Seconds(LoadSeconds);
        DidLoadStore();
    }

    private void DidLoadStore()
    {
        loadedRoutine = null;
        switchTabButton.Interactable = true;
        // Swapped together with the rows, so keys of the old rows can still be looked up during
        // the wait.
        currentList = category == ShopItemCategory.Venues ? venueItemList : shopItemList;
        ClearRows();
        gridLayout.CellSize = gridLayout.CellSize with { X = targetParent.Size.X };
        foreach (var group in currentList.upgradeGroups.Where(IsListed))
        {
            // LoadShopItem sets the row up as an upgrade, found by the group's key; a real group
            // then replaces that.
            var row = LoadShopItem(group.key);
            if (group.type == ShopUpgradeType.Group)
            {
                row.SetUpgradeData(group);
            }
        }

        // An index out of range gives null and selects nothing. A group that is filtered out has
        // no row, so nothing is pressed for it either.
        if (currentList.upgradeGroups.ElementAtOrDefault(itemSelected) is { } preselected)
        {
            items.GetValueOrDefault(preselected.key)?.DidPressExpandButton();
        }

        StopIndicator();
        TutorialConditionEvent.Raise("DID_LOAD_SHOP_ITEMS");
    }

    /// <summary>
    /// With no filter the first test gives null, which is not false, so it passes. At saved level 0
    /// the descriptor must allow level 1.
    /// </summary>
    private bool IsListed(ShopUpgradeItemGroup group) =>
        filterList?.Contains(group.key) != false && group.descriptor.CanUpgradeToLevel(group.descriptor.SavedLevel + 1);

    private ShopItem LoadShopItem(string key)
    {
        var row = items[key] = shopItemPrefab.Instantiate<ShopItem>(targetParent.Node);
        (row.source, row.selectTarget) = (this, this);
        row.SetUpgradeData(Listed(key));
        UpdateGridSize();
        return row;
    }

    private ShopUpgradeItem Listed(string key) =>
        currentList.ItemForKey(key) ?? throw new KeyNotFoundException($"The shop does not sell {key}.");

    private void ClearRows()
    {
        foreach (var row in items.Values)
        {
            Discard(row);
        }

        items.Clear();
        // The static selection would otherwise still point to destroyed rows.
        ShopItem.ForgetSelection();
        upgradePanel.ClearSelected();
    }

    /// <summary>
    /// Three rows of height 50 with spacing 4 need 150 + 8 = 158.
    /// </summary>
    private void UpdateGridSize() =>
        targetParent.SetSize(Axis.Vertical, (gridLayout.CellSize.Y * activeCount) + (gridLayout.Spacing.Y * (activeCount - 1)));

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        // The last entry of the table switches the controls in the rows on or off; an empty table
        // changes nothing.
        if (e.eventKey == "ActivateShopPanel" && e.table.LastOrDefault() is { } last)
        {
            targetParent.Node.GetAllInChildren<Control>().ForEach(control => control.Interactable = last.AsBool);
        }
    }
}
