using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Gives rectangles their places on a sheet, side by side in shelves of like height, and remembers where each lies.
/// </summary>
public sealed class Shelves<T>(int width, int height, int step)
    where T : notnull
{
    private readonly Dictionary<T, SKRectI> places = [];
    private readonly Dictionary<int, SKPointI> shelfEnds = [];
    private int usedHeight;

    public int Count => places.Count;

    public bool TryFind(T item, out SKRectI place) => places.TryGetValue(item, out place);

    /// <summary>Finds room for the rectangle, unless the sheet is too full for it.</summary>
    public bool TryPlace(T item, int itemWidth, int itemHeight, out SKRectI place)
    {
        var shelfHeight = (itemHeight + step - 1) / step * step;
        place = default;
        if (itemWidth > width || shelfHeight > height)
        {
            return false;
        }

        if (!shelfEnds.TryGetValue(shelfHeight, out var end) || end.X + itemWidth > width)
        {
            if (usedHeight + shelfHeight > height)
            {
                return false;
            }

            end = new SKPointI(0, usedHeight);
            usedHeight += shelfHeight;
        }

        place = SKRectI.Create(end.X, end.Y, itemWidth, itemHeight);
        shelfEnds[shelfHeight] = end with { X = end.X + itemWidth };
        places[item] = place;
        return true;
    }

    public void Clear()
    {
        places.Clear();
        shelfEnds.Clear();
        usedHeight = 0;
    }
}
