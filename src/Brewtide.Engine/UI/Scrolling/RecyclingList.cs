namespace Brewtide.Engine;

/// <summary>A scrolling list that has cells only for the entries in sight, and reuses them as they leave it.</summary>
public sealed partial class RecyclingList : ScrollView
{
    private readonly List<(float Start, float Length)> slots = [];
    private readonly List<ListCell> visible = [];
    private readonly List<ListCell> spare = [];
    private bool needsReload;

    /// <summary>Raised once a cell is filled in and placed.</summary>
    public event Action<ListCell>? CellShown;

    /// <summary>Raised just before a cell is put away.</summary>
    public event Action<ListCell>? CellRecycled;

    public required Axis Direction { get; init; }

    /// <summary>Setting it reloads the list by the end of the frame.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            needsReload = true;
        }
    }

    public float Spacing { get; set; }
    public Margins Padding { get; set; }

    public int Count => slots.Count;

    /// <summary>The cells in sight, in no particular order.</summary>
    public IReadOnlyList<ListCell> VisibleCells => visible;

    private float ViewLength => Box.Size.Along(Direction);

    private float Position
    {
        get => Offset.Along(Direction);
        set
        {
            Offset = Vector2.Zero.With(Direction, value);
            RefreshCells();
        }
    }

    /// <summary>Asks the source for everything again, and shows the start of the list unless told to stay.</summary>
    public void Reload(bool keepPosition = false)
    {
        needsReload = false;
        Layout.Flush();
        Stop();
        while (visible.Count > 0)
        {
            Recycle(visible.Count - 1);
        }

        var position = keepPosition ? Position : 0;
        slots.Clear();
        var length = 0f;
        for (int i = 0, count = Source?.CellCount(this) ?? 0; i < count; i++)
        {
            slots.Add((Padding.Start(Direction) + length + i * Spacing, Source!.CellSize(this, i)));
            length += slots[i].Length;
        }

        Content.SetSize(Direction, length + Math.Max(0, Count - 1) * Spacing + Padding.Total(Direction));
        Position = Math.Clamp(position, 0, Range.Along(Direction));
    }

    /// <summary>A cell of this template: one that was put away, or a new one.</summary>
    public T TakeCell<T>(Template template)
        where T : ListCell
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is T used && used.Source == template)
            {
                spare.RemoveAt(i);
                used.Node.SetActive(true);
                return used;
            }
        }

        var cell = template.Instantiate<T>(Content.Node);
        cell.Source = template;
        return cell;
    }

    /// <summary>The cell that shows an entry, if that is in sight.</summary>
    public ListCell? CellFor(int index)
    {
        foreach (var cell in visible)
        {
            if (cell.DataIndex == index)
            {
                return cell;
            }
        }

        return null;
    }

    protected override void OnLateUpdate()
    {
        ReloadIfNeeded();
        base.OnLateUpdate();
        RefreshCells();
        WatchMovement();
    }

    private void ReloadIfNeeded()
    {
        if (needsReload)
        {
            Reload();
        }
    }

    private void RefreshCells()
    {
        var first = IndexAt(Position);
        var last = Math.Min(Count - 1, IndexAt(Position + ViewLength));
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].DataIndex < first || visible[i].DataIndex > last)
            {
                Recycle(i);
            }
        }

        for (var index = first; index <= last; index++)
        {
            if (CellFor(index) is null)
            {
                Show(index);
            }
        }
    }

    private void Show(int index)
    {
        var cell = Source!.CellAt(this, index);
        cell.DataIndex = index;
        var across = Direction.Other();
        cell.Box.Stretch(across, Padding);
        cell.Box.SetSize(Direction, slots[index].Length);
        cell.Box.Place(Direction, slots[index].Start, slots[index].Length);
        visible.Add(cell);
        CellShown?.Invoke(cell);
    }

    private void Recycle(int place)
    {
        var cell = visible[place];
        visible.RemoveAt(place);
        CellRecycled?.Invoke(cell);
        cell.Node.SetActive(false);
        spare.Add(cell);
    }

    /// <summary>The entry at a distance from the start of the list, or the nearest one.</summary>
    private int IndexAt(float distance)
    {
        var (low, high) = (0, Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = slots[middle].Start - Spacing / 2 <= distance ? (middle, high) : (low, middle - 1);
        }

        return low;
    }
}
