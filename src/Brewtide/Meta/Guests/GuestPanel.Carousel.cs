/*
 * Feeds the carousel with the listed guests and tracks which one it has settled on. DidFocus
 * rebuilds the list and, a frame later, reloads the scroller, jumps to the wanted guest and snaps.
 * The scroller asks CellCount, CellSize and CellAt for its cells, and its events then load,
 * unload, select and deselect the items. hashCells maps list positions to the items in use, and
 * selectedItem is null while nothing is settled.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

// Which guests are listed, and which of them the carousel has settled on.
public sealed partial class GuestPanel : IListSource
{
    private const int FirstGuestIndex = 1;
    private const float Middle = 0.5f;

    private static readonly PerRun<string?> lastSelected = new();
    private static readonly PerRun<string?> firstEventGuest = new();

    public required RecyclingList scroller;
    public required Template guestItemPrefab;
    public required Template spacingPrefab;
    public GuestList guestsList = Catalogs.Guests;
    public float minimumWidth = 450;

    private readonly Dictionary<int, GuestItem> hashCells = [];

    // The first and the last entry are empty: they let the outermost guests reach the middle.
    private List<GuestShopData?> guestDataList = [];

    /// <summary>The key of the guest to settle on when the collection is next focused.</summary>
    public static string? LastSelected { get => lastSelected.Value; set => lastSelected.Value = value; }

    public static string? FirstEventGuest { get => firstEventGuest.Value; set => firstEventGuest.Value = value; }

    /// <summary>
    /// Three listed guests give five entries with the guests at 1 to 3, which is why
    /// FirstGuestIndex is 1.
    /// </summary>
    public void RefreshList()
    {
        var featured = GameDataManager.Current.GetActiveLootPack()?.guestRarity;
        guestDataList = [null, .. guestsList.shopData.Where(guest => IsListed(guest, featured)), null];
    }

    /// <summary>
    /// A key that isn't listed gives -1 from FindIndex, which Max turns into the first guest's
    /// position.
    /// </summary>
    public int SearchForKey(string key) => Math.Max(FirstGuestIndex, guestDataList.FindIndex(guest => guest?.key == key));

    public void DidFocus()
    {
        RefreshList();
        StartRoutine(SettleNextFrame());
    }

    public int CellCount(RecyclingList list) => guestDataList.Count;

    /// <summary>
    /// An empty entry takes half of the width a guest leaves free. In a list 1000 wide with guests
    /// of 450, it is 275 wide, so the first guest spans 275 to 725 and is centred at 500.
    /// </summary>
    public float CellSize(RecyclingList list, int index) =>
        guestDataList[index] is null ? (list.Box.Size.X - minimumWidth) / 2 : minimumWidth;

    public ListCell CellAt(RecyclingList list, int index)
    {
        if (guestDataList[index] is not { } guest)
        {
            return list.TakeCell<ListCell>(spacingPrefab);
        }

        // Filed by position so that DidSnap, which is given only an index, can find the item.
        var item = hashCells[index] = list.TakeCell<GuestItem>(guestItemPrefab);
        item.SetGuestData(guest, index);
        item.SetLevel(Save.GetGuestLevel(guest.key));
        return item;
    }

    protected override void OnCreate() => scroller.Source = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        scroller.CellShown += DidShowCell;
        scroller.CellRecycled += DidRecycleCell;
        scroller.ScrollingChanged += DidChangeScrolling;
        scroller.Snapped += DidSnap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Cells still in use here must give up their pictures too, and the map has to be walked
        // before it is cleared.
        foreach (var item in hashCells.Values)
        {
            item.UnloadItem();
        }

        hashCells.Clear();
        selectedItem = null;
        scroller.CellShown -= DidShowCell;
        scroller.CellRecycled -= DidRecycleCell;
        scroller.ScrollingChanged -= DidChangeScrolling;
        scroller.Snapped -= DidSnap;
    }

    /// <summary>
    /// A guest marked showOnlyIfBought is listed once owned, or while their rarity is the active
    /// loot pack's; with no pack, featured is null and matches none. As a side effect, the first
    /// featured guest not yet owned is kept in FirstEventGuest, and later calls don't replace it.
    /// </summary>
    private static bool IsListed(GuestShopData guest, GuestRarity? featured)
    {
        if (!guest.showOnlyIfBought)
        {
            return true;
        }

        var level = Save.GetGuestLevel(guest.key);
        Log.Info($"{guest.key} {level}");
        if (level <= 0 && guest.guestRarity == featured)
        {
            FirstEventGuest ??= guest.key;
        }

        return level > 0 || guest.guestRarity == featured;
    }

    private static void DidShowCell(ListCell cell) => (cell as GuestItem)?.DidBecomeVisible();

    private IEnumerator<Wait> SettleNextFrame()
    {
        // The wait lets code that opens the screen set LastSelected afterwards, within the same
        // frame.
        yield return Wait.Frame;
        var index = FirstGuestIndex;
        if (LastSelected is { } key)
        {
            index = SearchForKey(key);
            Log.Info($"LAST INDEX {index}");
            // Used once, so the next focus without a new request starts at the first guest.
            LastSelected = null;
        }

        // The scroller must take in the rebuilt list before it can jump to a position in it.
        scroller.Reload(keepPosition: true);
        scroller.JumpTo(index, Middle, Middle);
        scroller.Snap();
    }

    private void DidRecycleCell(ListCell cell)
    {
        if (cell is GuestItem item)
        {
            hashCells.Remove(item.index);
            item.UnloadItem();
            // The cell will be reused for another guest, so the selection must not keep pointing
            // at it.
            selectedItem = selectedItem == item ? null : selectedItem;
        }
    }

    private void DidChangeScrolling(bool isScrolling)
    {
        if (isScrolling)
        {
            ShowBannerAndButton(false);
            selectedItem?.DidDeselect(animated: true);
            // With the selection cleared, DidPressBuy does nothing during a scroll, and settling
            // on the same guest again counts as a new selection.
            selectedItem = null;
        }
    }

    private void DidSnap(int index)
    {
        Log.Info("SNAPPED TO GUEST INDEX " + index);
        // Empty entries have no item, so a snap to one selects nothing and raises no tutorial
        // condition.
        if (!hashCells.TryGetValue(index, out var item))
        {
            return;
        }

        // Runs even if the item is already selected, so the banner, price and details are
        // refreshed; the sound and the animation below are kept for a change of guest.
        SelectGuestItem(item);
        ShowBannerAndButton(true);
        if (item != selectedItem)
        {
            AudioManager.PlaySFX(didSwooshSfx);
            selectedItem?.DidDeselect(animated: true);
            selectedItem = item;
            item.DidSelect();
        }

        TutorialConditionEvent.Raise("DID_SNAP_TO_GUEST");
    }

    private void ShowBannerAndButton(bool isShown)
    {
        bannerAnimator.SetBool("IsShown", isShown);
        buttonAnimator.SetBool("IsShown", isShown);
    }
}
