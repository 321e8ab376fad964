namespace Brewtide.Engine;

/// <summary>A run's active renderers and masks, and the order that a frame draws them in.</summary>
internal sealed class DrawList
{
    private static readonly PerRun<DrawList> PerRun = new(() => new DrawList());

    private readonly HashSet<Renderer> renderers = [];
    private readonly List<Entry> entries = [];

    // All the renderers, in the order of the last sort, so that a frame whose order has not changed is already in order.
    private List<Renderer> walk = [];
    private List<Renderer> spare = [];
    private bool isWalkStale;
    private bool wasSorted;
    private int lastSerial;
    private int lastMark;

    // The entry that the last frame met the blur in, and where it stood among the entries then.
    private (int Index, Entry Entry) blurredAt = (-1, default);

    public static DrawList Current => PerRun.Value;

    /// <summary>The active masks, by the node whose descendants they cut.</summary>
    public Dictionary<Node, SpriteMask> Masks { get; } = [];

    public int NextSerial() => ++lastSerial;

    public void Add(Renderer renderer)
    {
        if (renderers.Add(renderer))
        {
            isWalkStale = true;
        }
    }

    public void Remove(Renderer renderer)
    {
        if (renderers.Remove(renderer))
        {
            isWalkStale = true;
        }
    }

    public void Draw(DrawContext context)
    {
        var isWalkNew = isWalkStale;
        if (isWalkStale)
        {
            walk.Clear();
            walk.AddRange(renderers);
            isWalkStale = false;
        }

        var isSorted = true;
        foreach (var renderer in walk)
        {
            foreach (var offset in renderer.Layers)
            {
                var entry = new Entry(((long)(renderer.SortingOrder + offset) << 32) + renderer.Serial, renderer, offset);
                isSorted = isSorted && (entries.Count == 0 || entries[^1].Rank < entry.Rank);
                entries.Add(entry);
            }
        }

        // Ranks are all different, so a sort gives the same order whatever the order that it starts from. Layers of one
        // renderer that others come between are out of order every frame, and their order is not worth remembering.
        if (!isSorted)
        {
            entries.Sort();
            if (isWalkNew || wasSorted)
            {
                RememberOrder();
            }
        }

        wasSorted = isSorted;
        var (first, hadMetBlur) = (FirstSeen(context), context.HasMetBlur);
        blurredAt = (-1, default);
        for (var i = first; i < entries.Count; i++)
        {
            var (_, renderer, layer) = entries[i];
            try
            {
                Draw(context, renderer, layer, renderer.Mask is { IsActive: true } named ? named : MaskAbove(renderer.Node));
            }
            catch (Exception exception)
            {
                context.Recover();
                Log.Failure($"{renderer} failed to draw", exception);
            }

            if (!hadMetBlur && context.HasMetBlur)
            {
                (blurredAt, hadMetBlur) = ((i, entries[i]), true);
            }
        }

        entries.Clear();
    }

    /// <summary>
    /// Where a frame that shows the blur's last picture again can start: at the entry that met the blur last frame, if
    /// it stands where it stood, so that nothing came or went below it. Each entry closes whatever it opens on the
    /// canvas, so those passed over leave it as they found it; the one that meets the blur, which may open a clip below
    /// it and close it above, is drawn in full. A blur that turns up lower down shows from the next renewal on, as all
    /// else below the blur does.
    /// </summary>
    private int FirstSeen(DrawContext context) =>
        context.IsUnseen && blurredAt.Index >= 0 && blurredAt.Index < entries.Count && entries[blurredAt.Index] == blurredAt.Entry
            ? blurredAt.Index
            : 0;

    /// <summary>Walks the renderers in the order just sorted from now on; those without a layer now go last.</summary>
    private void RememberOrder()
    {
        var mark = ++lastMark;
        spare.Clear();
        foreach (var entry in entries)
        {
            if (entry.Renderer.WalkMark != mark)
            {
                entry.Renderer.WalkMark = mark;
                spare.Add(entry.Renderer);
            }
        }

        foreach (var renderer in walk)
        {
            if (renderer.WalkMark != mark)
            {
                spare.Add(renderer);
            }
        }

        (walk, spare) = (spare, walk);
    }

    /// <summary>Draws a renderer through a mask, if there is one, and through all the masks above that.</summary>
    private void Draw(DrawContext context, Renderer renderer, int layer, SpriteMask? mask)
    {
        if (mask is null)
        {
            if (renderer.NeedsNodeTransform)
            {
                context.SetTransform(renderer.Node);
            }

            renderer.DrawLayer(context, layer);
            return;
        }

        var outerMask = MaskAbove(mask.Node);
        if (mask.BeginAround(context))
        {
            Draw(context, renderer, layer, outerMask);
            context.PopClip();
        }

        if (mask.BeginWithin(context))
        {
            Draw(context, renderer, layer, outerMask);
            mask.EndWithin(context);
        }
    }

    private SpriteMask? MaskAbove(Node node)
    {
        for (var above = Masks.Count > 0 ? node.Parent : null; above is not null; above = above.Parent)
        {
            if (Masks.TryGetValue(above, out var mask))
            {
                return mask;
            }
        }

        return null;
    }

    private readonly record struct Entry(long Rank, Renderer Renderer, int Layer) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
