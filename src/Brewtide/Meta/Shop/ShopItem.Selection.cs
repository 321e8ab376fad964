/*
 * Opens, closes, selects and slides the shop's rows. A press on a group row closes the open group,
 * fetches child rows from the source and slides them in; a press on an upgrade row selects it. Two
 * static fields, shared by the rows, remember the open group and the selected upgrade, and
 * ForgetSelection has to clear them when the list is rebuilt.
 */
using Brewtide.Tutorial;

namespace Brewtide.Meta;

// One group is open at a time, and one upgrade selected. A group closes only when another opens.
public sealed partial class ShopItem
{
    public const float ChildOffsetPerLevel = 33;

    private const float OpenArrowAngle = -90;
    private const float SlideStagger = 0.1f;
    private const float SlideShare = 0.6f;
    private const float SlideArrived = 0.2f;

    private static readonly Color OpenTitle = Color.Hex("1B5878");
    /// <summary>
    /// Holds the open group's row; the selected upgrade is in currentItem.
    /// </summary>
    private static readonly PerRun<ShopItem?> currentSelected = new();
    private static readonly PerRun<ShopItem?> currentItem = new();

    public readonly List<ShopItem> expansionChildren = [];

    private bool selected;
    private Routine? showRoutine;

    /// <summary>How deep the row is nested. Setting it moves the row out of view, ready to slide in.</summary>
    public int ChildLevel
    {
        get;
        set
        {
            field = value;
            UpdateFrameSize();
        }
    }

    public static void ForgetSelection() => currentSelected.Value = currentItem.Value = null;

    public static void TrySelect(ShopItem? row)
    {
        // The old row may have gone with its closed group, so it is repainted only if alive.
        currentItem.Value.IfAlive()?.DidDeselect();
        currentItem.Value = row;
        row?.DidSelect();
    }

    public void DidPressExpandButton()
    {
        if (itemGroup is null)
        {
            selectTarget.DidSelectItem(item);
            TrySelect(this);
            return;
        }

        if (currentSelected.Value != this)
        {
            currentSelected.Value.IfAlive()?.CollapseGroup();
            currentSelected.Value = this;
            ExpandGroup();
        }

        selectTarget.DidSelectItemGroup(itemGroup);
        TrySelect(null);
    }

    public void DidSelect()
    {
        // The field is kept so that a later Refresh repaints the row with the same selection.
        ChangeRowColor(selected = true, CanBuyItem());
        TutorialConditionEvent.Raise("DID_SELECT_" + key);
    }

    public void DidDeselect() => ChangeRowColor(selected = false, CanBuyItem());

    public void ExpandGroup()
    {
        ColorTitle(OpenTitle);
        arrowSocket.LocalAngle = OpenArrowAngle;
        foreach (var (index, child) in (itemGroup?.children ?? []).Index())
        {
            var row = source.ItemForKey(child.key);
            // Children go straight below the group in order: under a group at index 2 they take 3,
            // 4 and 5.
            row.Node.SiblingIndex = Node.SiblingIndex + index + 1;
            expansionChildren.Add(row);
            row.ChildLevel = ChildLevel + 1;
            row.ShowItem(index * SlideStagger);
        }
    }

    public void CollapseGroup()
    {
        ColorTitle(GroupTitle);
        arrowSocket.LocalAngle = 0;
        foreach (var row in expansionChildren)
        {
            // A slide still running would go on moving a row that the source is about to destroy.
            row.ClearAnimation();
            source.ReturnItemForKey(row, row.key);
        }

        expansionChildren.Clear();
    }

    public void UpdateFrameSize()
    {
        transformRect.OffsetMin = transformRect.OffsetMin with { X = ChildOffsetPerLevel * ChildLevel };
        transformRect.AnchoredPosition = new Vector2(-Node.Parent!.Box().Size.X, 0);
    }

    public void ShowItem(float delay)
    {
        ClearAnimation();
        showRoutine = StartRoutine(SlideIn(delay));
    }

    public void ClearAnimation()
    {
        showRoutine?.Stop();
        showRoutine = null;
    }

    private IEnumerator<Wait> SlideIn(float delay)
    {
        yield return Wait.Seconds(delay);
        // At level 1 the left edge is inset by 33 and the row comes to rest at 16.5, half of that.
        var target = new Vector2(ChildOffsetPerLevel * ChildLevel / 2, 0);
        while (Vector2.Distance(transformRect.AnchoredPosition, target) > SlideArrived)
        {
            // Each frame covers 60% of the way left: 100 units become 40, 16, 6.4 and so on. Once
            // within 0.2 the row snaps to the target.
            transformRect.AnchoredPosition = Vector2.Lerp(transformRect.AnchoredPosition, target, SlideShare);
            yield return Wait.Frame;
        }

        transformRect.AnchoredPosition = target;
    }
}
