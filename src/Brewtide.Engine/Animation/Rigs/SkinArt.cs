using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brewtide.Engine;

/// <summary>The pieces of a skin, cut apart and packed into one image, so that a character is one drawing call.</summary>
internal sealed class SkinArt(SvgSource source) : VectorArt(source)
{
    // Pieces are measured on a coarse picture, with a margin of one coarse pixel that also parts them on the sheet.
    private const int CoarsePixel = 4;

    /// <summary>By name, once there are pixels: where each is at rest (pixels, y up), and where on the sheet.</summary>
    public Dictionary<string, (Rect Area, Rect Uv)> Pieces { get; private set; } = [];

    /// <summary>Each piece is given twice the skin's size, as one that is hidden at rest may reach beyond it.</summary>
    private SKSizeI CoarseCell =>
        new(Maths.CeilToInt(2 * Source.Size.X / CoarsePixel), Maths.CeilToInt(2 * Source.Size.Y / CoarsePixel));

    public override SKBitmap Rasterise(float scale)
    {
        using var column = DrawInColumn(out var names);
        var cuts = Measure(column, names.Length);
        var (places, size) = Pack(cuts);
        var bitmap = BlankBitmap(size, scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        var pieces = new Dictionary<string, (Rect, Rect)>();
        foreach (var (i, cut) in cuts.Index().Where(entry => entry.Item.Width > 0))
        {
            canvas.Save();
            canvas.Translate(places[i].X - cut.X, places[i].Y - cut.Y);
            canvas.ClipRect(cut.ToSkia());
            canvas.DrawPicture(column);
            canvas.Restore();

            var corner = cut.Min - CellOrigin(i);
            var uv = new Vector2(places[i].X, size.Y - places[i].Y - cut.Height) / size;
            var area = cut with { X = corner.X, Y = -corner.Y - cut.Height };
            pieces[names[i]] = (area, Rect.Between(uv, uv + (cut.Size / size)));
        }

        Pieces = pieces;
        return bitmap;
    }

    /// <summary>Sets the pieces on shelves, tallest first.</summary>
    private static (Vector2[] Places, Vector2 Size) Pack(Rect[] cuts)
    {
        var width = Math.Max(cuts.Max(cut => cut.Width), MathF.Ceiling(MathF.Sqrt(cuts.Sum(cut => cut.Width * cut.Height))));
        var places = new Vector2[cuts.Length];
        var next = Vector2.Zero;
        var height = 0f;
        foreach (var (i, cut) in cuts.Index().OrderByDescending(entry => entry.Item.Height))
        {
            places[i] = next.X + cut.Width > width ? new Vector2(0, height) : next;
            next = places[i] + new Vector2(cut.Width, 0);
            height = Math.Max(height, next.Y + cut.Height);
        }

        return (places, Vector2.Max(new Vector2(width, height), Vector2.One));
    }

    private Vector2 CellOrigin(int piece) =>
        (Source.Size / 2) - Source.Corner + new Vector2(0, piece * CoarseCell.Height * CoarsePixel);

    /// <summary>Moves each piece to a cell of its own, one below the other, so that the file is parsed only once.</summary>
    private SKPicture DrawInColumn(out string[] names)
    {
        var root = XDocument.Parse(Source.ReadText()).Root!;
        var groups = root.Elements(root.Name.Namespace + "g").ToArray();
        names = [.. groups.Select(group => (string?)group.Attribute("id") ?? throw new ContentException("a piece has no id"))];
        foreach (var (i, group) in groups.Index())
        {
            var origin = CellOrigin(i);
            var shift = string.Create(CultureInfo.InvariantCulture, $"translate({origin.X} {origin.Y})");
            var cell = new XElement(group.Name, new XAttribute("transform", shift));
            group.SetAttributeValue("display", null);
            group.ReplaceWith(cell);
            cell.Add(group);
        }

        var (width, height) = (CoarseCell.Width * CoarsePixel, CoarseCell.Height * CoarsePixel * groups.Length);
        root.SetAttributeValue("viewBox", $"0 0 {width} {height}");
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        using var svg = SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        var picture = svg.Picture ?? throw new ContentException("it has no pieces");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>What each piece covers in the column; nothing for an empty one.</summary>
    private Rect[] Measure(SKPicture column, int count)
    {
        var cell = CoarseCell;
        using var coarse = BlankBitmap(new Vector2(cell.Width, cell.Height * count), 1);
        using var canvas = new SKCanvas(coarse);
        canvas.Scale(1f / CoarsePixel);
        canvas.DrawPicture(column);
        var pixels = MemoryMarshal.Cast<byte, uint>(coarse.GetPixelSpan());
        var cuts = new Rect[count];
        for (var y = 0; y < coarse.Height; y++)
        {
            var row = pixels.Slice(y * cell.Width, cell.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var (min, max) = (new Vector2(left - 1, y - 1), new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
                var inked = Rect.Between(min * CoarsePixel, max * CoarsePixel);
                ref var cut = ref cuts[y / cell.Height];
                cut = cut.Width > 0 ? cut.Union(inked) : inked;
            }
        }

        return cuts;
    }
}
