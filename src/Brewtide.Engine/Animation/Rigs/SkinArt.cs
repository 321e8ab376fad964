using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The pieces of a skin, cut apart and packed into one image, so that a character is one drawing call.</summary>
internal sealed class SkinArt(SvgSource source) : VectorArt(source)
{
    // Pieces are measured on a coarse picture, with a margin of one coarse pixel that also parts them on the sheet.
    private const int CoarsePixel = 4;

    private readonly Lock layingOut = new();
    private Sheet? sheet;

    /// <summary>By name, once there are pixels: where each is at rest (pixels, y up), and where on the sheet.</summary>
    public Dictionary<string, (Rect Area, Rect Uv)> Pieces { get; private set; } = [];

    /// <summary>Skins are large, and few of a bundle's are worn at a time. Each is made as its wearer nears the screen.</summary>
    public override bool IsMadeAhead => false;

    /// <summary>Cuts the pieces apart and records the sheet, from which pixels are made without reading the SVG.</summary>
    protected override void PrepareDrawing()
    {
        lock (layingOut)
        {
            sheet ??= LayOut();
        }
    }

    public override SKBitmap Rasterise(float scale)
    {
        lock (layingOut)
        {
            sheet ??= LayOut();
            var bitmap = BlankBitmap(sheet.Size, scale);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(bitmap.Width / sheet.Size.X, bitmap.Height / sheet.Size.Y);
            canvas.DrawPicture(sheet.Picture);
            Pieces = sheet.Pieces;
            return bitmap;
        }
    }

    public override void ForgetDrawing()
    {
        lock (layingOut)
        {
            sheet?.Picture.Dispose();
            sheet = null;
        }
    }

    private Sheet LayOut()
    {
        using var drawing = Source.Parse();
        var groups = drawing.Groups.ToArray();
        var cuts = groups.Length > 0 ? Measure(drawing, groups) : throw new ContentException("it has no pieces");
        var (places, size) = Pack(cuts);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        var pieces = new Dictionary<string, (Rect, Rect)>();
        foreach (var (i, cut) in cuts.Index().Where(entry => entry.Item.Width > 0))
        {
            canvas.Save();
            canvas.Translate(places[i].X - cut.X, places[i].Y - cut.Y);
            canvas.ClipRect(cut.ToSkia());
            drawing.DrawGroup(canvas, groups[i]);
            canvas.Restore();

            var name = groups[i].Text("id") ?? throw new ContentException("a piece has no id");
            var uv = new Vector2(places[i].X, size.Y - places[i].Y - cut.Height) / size;
            pieces[name] = (cut with { Y = -cut.Max.Y }, Rect.Between(uv, uv + (cut.Size / size)));
        }

        PixelCache.Shared.HoldDrawing(this);
        return new Sheet(recorder.EndRecording(), size, pieces);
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

    /// <summary>The pixels that are not clear, with a margin of one; nothing for an empty picture.</summary>
    private static Rect InkOn(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Rect ink = default;
        for (int y = 0, width = bitmap.Width; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var inked = Rect.Between(new Vector2(left - 1, y - 1), new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
                ink = ink.Width > 0 ? ink.Union(inked) : inked;
            }
        }

        return ink;
    }

    /// <summary>What each piece covers, y down. It is looked for around the skin too, as a hidden one may reach there.</summary>
    private Rect[] Measure(SvgDrawing drawing, XElement[] groups)
    {
        var corner = Source.Corner - (Source.Size / 2);
        using var coarse = BlankBitmap(2 * Source.Size, 1f / CoarsePixel);
        using var canvas = new SKCanvas(coarse);
        canvas.Scale(1f / CoarsePixel);
        canvas.Translate(-corner.X, -corner.Y);
        return Array.ConvertAll(groups, group =>
        {
            canvas.Clear();
            drawing.DrawGroup(canvas, group);
            var ink = InkOn(coarse);
            return Rect.Between(corner + (ink.Min * CoarsePixel), corner + (ink.Max * CoarsePixel));
        });
    }

    /// <summary>The pieces laid out at one pixel to a unit, as drawing calls.</summary>
    private sealed record Sheet(SKPicture Picture, Vector2 Size, Dictionary<string, (Rect Area, Rect Uv)> Pieces);
}
