using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// A text painted once, outline and all, at the size that it has on screen. Drawing it is then one image,
/// which also fades as a whole. On a graphics card a small one joins the sprites' sheet, so that the texts of a
/// screen are not a drawing call each.
/// </summary>
internal sealed class TextPicture
{
    // All in text sizes.
    private const float CapHeight = 0.705f;
    private const float OutlineWidth = 0.25f;
    private const float ShadowDrop = 0.07f;
    private const float Bleed = 0.4f;

    private const int MostGlyphsOnTheStack = 256;

    private const float GreatestStretch = 1.25f;
    private const float LongestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly PerRun<SKPaint> ImagePaint = new(() => new SKPaint());
    private static readonly PerRun<List<(Glyph Glyph, SKPoint At)>> Placed = new(() => []);
    private static readonly PerRun<SKTextBlobBuilder> Builder = new(() => new SKTextBlobBuilder());
    private static readonly PerRun<SKFont> RunFont =
        new(() => new SKFont { Subpixel = true, BaselineSnap = false, Hinting = SKFontHinting.None });

    private readonly List<(int Index, Rect Place)> sprites = [];
    private Pixels? pixels;
    private TextLook look;
    private float margin;
    private float density;
    private float lastDensity;
    private int paintedOnFrame = -1;
    private SKColorFilter? tintFilter;
    private SKColor filteredTint;

    /// <summary>Where the inline sprites go, from the text's top left corner with y up.</summary>
    public IReadOnlyList<(int Index, Rect Place)> Sprites => sprites;

    public void Clear()
    {
        pixels?.Dispose();
        pixels = null;
    }

    public void Draw(DrawContext context, TextBlock block, TextLook newLook, Vector2 topLeft, Color tint)
    {
        var matrix = context.CanvasMatrix();
        var onScreen = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        Refresh(block, newLook, onScreen);

        // On a graphics card it would otherwise be there and in memory too, which, for a driver that draws on the
        // processor, is the same memory twice.
        pixels!.MoveTo(context.Device);

        var corner = new SKPoint(topLeft.X - margin, -topLeft.Y - margin);
        if (AreAlike(onScreen, density) && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            // On whole pixels, the picture is as sharp as it was painted.
            var pixel = matrix.MapPoint(corner);
            corner.Offset((MathF.Round(pixel.X) - pixel.X) / density, (MathF.Round(pixel.Y) - pixel.Y) / density);
        }

        var shown = SKRect.Create(corner, new SKSize(pixels.Width / density, pixels.Height / density));
        // A text that is painted again on the next frame, as a number that counts up is, would fill the sheet with its old
        // pictures until it started over: only a picture that has been shown for a frame as it is joins.
        var gathers = paintedOnFrame != Time.Frame;
        if (gathers && context.TryDrawGathered(pixels, new Rect(shown.Left, -shown.Bottom, shown.Width, shown.Height), tint))
        {
            return;
        }

        var paint = ImagePaint.Value;
        paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        paint.ColorFilter = FilterFor(tint.WithAlpha(1).ToSkia());
        context.BeginCanvas().DrawImage(pixels.Image, shown, Smooth, paint);
        context.EndCanvas();
    }

    private static bool AreAlike(float a, float b) => Math.Abs(a - b) <= b * 0.0002f;

    /// <summary>While a text swells or shrinks its picture is stretched; it is painted afresh once it rests.</summary>
    private void Refresh(TextBlock block, TextLook newLook, float onScreen)
    {
        var size = block.Extent * newLook.Shrink;
        var wanted = Math.Clamp(onScreen, 0.01f, LongestSide / Math.Max(1, Math.Max(size.X, size.Y)));
        if (pixels is null || newLook != look || (AreAlike(wanted, lastDensity) && !AreAlike(wanted, density)))
        {
            Paint(block, newLook, wanted);
        }
        else if (wanted > density * GreatestStretch)
        {
            Paint(block, newLook, Math.Max(wanted, Screen.Height / Canvas.DefaultDesignSize.Y));
        }

        lastDensity = wanted;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint != filteredTint)
        {
            tintFilter?.Dispose();
            tintFilter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            filteredTint = tint;
        }

        return tintFilter;
    }

    private void Paint(TextBlock block, TextLook newLook, float newDensity)
    {
        Clear();
        paintedOnFrame = Time.Frame;
        (look, density) = (newLook, newDensity);
        margin = block.Lines.Max(line => line.Size) * look.Shrink * Bleed;
        var extent = (block.Extent * look.Shrink + new Vector2(2 * margin)) * density;

        // A bitmap's canvas costs the collector far less than a surface's.
        using var bitmap = new SKBitmap(new SKImageInfo((int)extent.X + 1, (int)extent.Y + 1));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(density);
        canvas.Translate(margin, margin);
        canvas.Scale(look.Shrink);

        var runs = Compose(block);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (look.Style.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            foreach (var (blob, glyph) in runs)
            {
                paint.StrokeWidth = glyph.Size * OutlineWidth;
                canvas.DrawText(blob, 0, glyph.Size * ShadowDrop, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, glyph) in runs)
        {
            paint.Color = (glyph.Color ?? look.Color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }

        // The image takes over the bitmap's pixels, which nothing draws on again.
        bitmap.SetImmutable();
        pixels = new Pixels(SKImage.FromBitmap(bitmap), density);
    }

    /// <summary>Sets the lines with their capitals centred in them, as runs of one font, size and colour.</summary>
    private List<(SKTextBlob Blob, Glyph First)> Compose(TextBlock block)
    {
        var placed = Placed.Value;
        placed.Clear();
        sprites.Clear();
        var top = 0f;
        foreach (var line in block.Lines)
        {
            var height = line.Size * look.Style.LineHeight;
            var baseline = top + (height + line.Size * CapHeight) / 2;
            var pen = (block.Extent.X - line.Width) * look.Style.Alignment.Fraction().X;
            foreach (var glyph in CollectionsMarshal.AsSpan(block.Glyphs)[line.Start..line.End])
            {
                if (glyph.Face is null)
                {
                    var center = new Vector2(pen + glyph.Advance / 2, glyph.Size * CapHeight / 2 - baseline);
                    sprites.Add((glyph.Id, Rect.Around(center * look.Shrink, new Vector2(glyph.Advance * look.Shrink))));
                }
                else
                {
                    placed.Add((glyph, new SKPoint(pen + glyph.Offset.X, baseline + glyph.Offset.Y)));
                }

                pen += glyph.Advance;
            }

            top += height;
        }

        return ToRuns(CollectionsMarshal.AsSpan(placed));
    }

    private static List<(SKTextBlob Blob, Glyph First)> ToRuns(ReadOnlySpan<(Glyph Glyph, SKPoint At)> placed)
    {
        static bool LookAlike(in Glyph a, in Glyph b) => a.Face == b.Face && a.Size == b.Size && a.Color == b.Color;

        List<(SKTextBlob, Glyph)> runs = new(1);
        while (placed is [var (first, _), ..])
        {
            var length = 1;
            while (length < placed.Length && LookAlike(first, placed[length].Glyph))
            {
                length++;
            }

            runs.Add((ToBlob(placed[..length]), first));
            placed = placed[length..];
        }

        return runs;
    }

    private static SKTextBlob ToBlob(ReadOnlySpan<(Glyph Glyph, SKPoint At)> run)
    {
        var font = RunFont.Value;
        (font.Typeface, font.Size) = (run[0].Glyph.Face!.Typeface, run[0].Glyph.Size);
        var isShort = run.Length <= MostGlyphsOnTheStack;
        var ids = isShort ? stackalloc ushort[run.Length] : new ushort[run.Length];
        var places = isShort ? stackalloc SKPoint[run.Length] : new SKPoint[run.Length];
        for (var i = 0; i < run.Length; i++)
        {
            (ids[i], places[i]) = (run[i].Glyph.Id, run[i].At);
        }

        // Building hands the runs over, and leaves the builder empty for the next text.
        var builder = Builder.Value;
        builder.AddPositionedRun(ids, font, places);
        return builder.Build()!;
    }
}
