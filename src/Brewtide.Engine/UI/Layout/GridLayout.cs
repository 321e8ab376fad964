namespace Brewtide.Engine;

/// <summary>Equal cells, filled line by line.</summary>
public class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The corner of the first cell.</summary>
    public Anchor StartCorner { get; set => Change(ref field, value); } = Anchor.TopLeft;

    /// <summary>The direction in which a line runs.</summary>
    public Axis StartAxis { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, the box decides.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    public int? Rows { get; set => Change(ref field, value); }

    public override Measure Measure(Axis axis)
    {
        var count = CollectItems().Count;
        var perLine = CellsPerLine(count);
        var cells = axis == StartAxis ? Math.Min(perLine, count) : LinesFor(count, perLine);
        var length = Length(axis, cells) + Padding.Total(axis);
        var canReflow = axis == StartAxis && Columns is null && Rows is null;
        return new Measure(canReflow ? Length(axis, Math.Min(1, count)) + Padding.Total(axis) : length, length);
    }

    public override void Arrange(Axis axis)
    {
        var items = CollectItems();
        var perLine = CellsPerLine(items.Count);
        var lines = LinesFor(items.Count, perLine);
        var fullLine = Math.Min(perLine, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var line = i / perLine;
            var inLine = Math.Min(perLine, items.Count - line * perLine);

            // Where a cell lies on one axis can depend on the box's size on the other, so each pass places both.
            PlaceCell(items[i], StartAxis, i % perLine, fullLine, CellsAligned(inLine, fullLine));
            PlaceCell(items[i], StartAxis.Other(), line, lines, lines);
        }
    }

    /// <summary>How many cells long a line counts as when it is aligned. A short last line starts as the others.</summary>
    protected virtual int CellsAligned(int cellsInLine, int cellsInFullLine) => cellsInFullLine;

    private static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    private void PlaceCell(Box item, Axis axis, int index, int count, int aligned)
    {
        var step = StartCorner.Along(axis) > 0.5f ? count - 1 - index : index;
        var size = CellSize.Along(axis);
        item.Place(axis, StartOffset(axis, Length(axis, aligned)) + (size + Spacing.Along(axis)) * step, size);
    }

    private int CellsPerLine(int count)
    {
        var (along, across) = StartAxis == Axis.Horizontal ? (Columns, Rows) : (Rows, Columns);
        if (along is not null || across is not null)
        {
            return Math.Max(1, along ?? LinesFor(count, Math.Max(1, across!.Value)));
        }

        var spacing = Spacing.Along(StartAxis);
        var pitch = CellSize.Along(StartAxis) + spacing;
        return Math.Max(1, pitch > 0 ? (int)((Room(StartAxis) + spacing + Tolerance) / pitch) : count);
    }

    private float Length(Axis axis, int cells) =>
        cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
