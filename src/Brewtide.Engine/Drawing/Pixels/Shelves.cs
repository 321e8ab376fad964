using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Gives rectangles their places on a sheet, side by side in shelves of like height, and remembers where each lies.
/// When there is no room for another, those that have not been asked for in a while give way, and nothing else.
/// </summary>
/// <param name="step">Heights are rounded up to this, so that rectangles of nearly the same height share a shelf.</param>
/// <param name="patience">How many frames a rectangle that is not asked for keeps its place for another that needs it.</param>
public sealed class Shelves<T>(int width, int height, int step, int patience)
    where T : notnull
{
    private readonly Dictionary<T, Place> places = [];
    private readonly List<Shelf> shelves = [];

    // The rows of the sheet that no shelf holds, from the top down; two that touch are one.
    private readonly List<Gap> rows = [new(0, height)];
    private int frame;
    private int lastClearing = -1;

    public void BeginFrame() => frame++;

    /// <summary>Where the rectangle lies, which it keeps for this frame and the next <c>patience</c>.</summary>
    public bool TryFind(T item, out SKRectI place)
    {
        if (places.TryGetValue(item, out var found))
        {
            found.LastAsked = frame;
            place = found.Rect;
            return true;
        }

        place = default;
        return false;
    }

    /// <summary>Finds room for the rectangle, unless what is on the sheet is all still wanted.</summary>
    public bool TryPlace(T item, int itemWidth, int itemHeight, out SKRectI place)
    {
        Remove(item);
        place = default;
        if (itemWidth <= 0 || itemWidth > width || itemHeight <= 0 || itemHeight > height)
        {
            return false;
        }

        var shelfHeight = Math.Min((itemHeight + step - 1) / step * step, height);
        var room = FindRoom(itemWidth, shelfHeight);
        if (room is null && ClearUnwanted())
        {
            room = FindRoom(itemWidth, shelfHeight);
        }

        if (room is not { } found)
        {
            return false;
        }

        var (shelf, left) = found;
        place = SKRectI.Create(left, shelf.Top, itemWidth, itemHeight);
        shelf.Count++;
        places[item] = new Place(shelf, place) { LastAsked = frame };
        return true;
    }

    public void Clear()
    {
        places.Clear();
        shelves.Clear();
        rows.Clear();
        rows.Add(new Gap(0, height));
    }

    /// <summary>
    /// Takes room from the first shelf of the same height that has it, or else from a new shelf, or else from the least
    /// tall of the taller shelves that have it.
    /// </summary>
    private (Shelf, int)? FindRoom(int itemWidth, int shelfHeight)
    {
        Shelf? taller = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height == shelfHeight && Take(shelf.Gaps, itemWidth) is { } left)
            {
                return (shelf, left);
            }

            if (shelf.Height > shelfHeight && (taller is null || shelf.Height < taller.Height) && HasRoom(shelf.Gaps, itemWidth))
            {
                taller = shelf;
            }
        }

        if (Take(rows, shelfHeight) is { } top)
        {
            var shelf = new Shelf(top, shelfHeight, width);
            shelves.Add(shelf);
            return (shelf, Take(shelf.Gaps, itemWidth)!.Value);
        }

        return taller is null ? null : (taller, Take(taller.Gaps, itemWidth)!.Value);
    }

    /// <summary>Removes what has not been asked for in a while, once a frame. Returns whether anything went.</summary>
    private bool ClearUnwanted()
    {
        if (lastClearing == frame)
        {
            return false;
        }

        lastClearing = frame;
        var count = places.Count;
        foreach (var (item, place) in places)
        {
            if (frame - place.LastAsked > patience)
            {
                Remove(item);
            }
        }

        return places.Count < count;
    }

    private void Remove(T item)
    {
        if (!places.Remove(item, out var place))
        {
            return;
        }

        var shelf = place.Shelf;
        Give(shelf.Gaps, new Gap(place.Rect.Left, place.Rect.Width));
        if (--shelf.Count == 0)
        {
            shelves.Remove(shelf);
            Give(rows, new Gap(shelf.Top, shelf.Height));
        }
    }

    private static bool HasRoom(List<Gap> gaps, int length) => gaps.Exists(gap => gap.Length >= length);

    /// <summary>Takes the start of the first gap that is long enough. Returns where it starts.</summary>
    private static int? Take(List<Gap> gaps, int length)
    {
        var i = gaps.FindIndex(gap => gap.Length >= length);
        if (i < 0)
        {
            return null;
        }

        var gap = gaps[i];
        if (gap.Length == length)
        {
            gaps.RemoveAt(i);
        }
        else
        {
            gaps[i] = new Gap(gap.Start + length, gap.Length - length);
        }

        return gap.Start;
    }

    /// <summary>Puts room back among the gaps, joined to those that it touches.</summary>
    private static void Give(List<Gap> gaps, Gap given)
    {
        var i = gaps.FindIndex(gap => gap.Start > given.Start);
        i = i < 0 ? gaps.Count : i;
        if (i < gaps.Count && given.End == gaps[i].Start)
        {
            given = given with { Length = given.Length + gaps[i].Length };
            gaps.RemoveAt(i);
        }

        if (i > 0 && gaps[i - 1].End == given.Start)
        {
            gaps[i - 1] = gaps[i - 1] with { Length = gaps[i - 1].Length + given.Length };
            return;
        }

        gaps.Insert(i, given);
    }

    private readonly record struct Gap(int Start, int Length)
    {
        public int End => Start + Length;
    }

    private sealed class Shelf(int top, int height, int width)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        /// <summary>Where along it there is room, from the left.</summary>
        public List<Gap> Gaps { get; } = [new(0, width)];

        public int Count { get; set; }
    }

    private sealed class Place(Shelf shelf, SKRectI rect)
    {
        public Shelf Shelf { get; } = shelf;

        public SKRectI Rect { get; } = rect;

        public int LastAsked { get; set; }
    }
}
