/*
 * Draws the reference scene straight onto a Skia canvas, as a baseline for the engine's own
 * drawing. Construction decodes the pictures into memory and lays out the labels; Frame then
 * advances time, sets every sprite's place and draws background, sprites, sparks and text in that
 * order, each over the last. The first Frame on a graphics-card canvas moves all pictures to that
 * card, and later frames must use the same context. Positions come from ReferenceScene with y
 * upwards and are flipped by OnCanvas.
 */
using SkiaSharp;
using static Brewtide.Tools.ReferenceScene;

namespace Brewtide.Tools;

/// <summary>
/// The <see cref="ReferenceScene"/> in as few Skia calls as it takes, with no engine: the mark to measure against.
/// </summary>
internal sealed class DirectScene : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Not readonly, because moving to the card replaces the image.
    /// </summary>
    private SKImage background = Rasterise(Background, Area);
    private readonly Flock[] kinds = [.. Kinds.Select(kind => new Flock(kind, SpriteSide, SpritesOfAKind))];
    private readonly Flock sparks = new(Spark, SparkSide, Sparks);
    private readonly List<(SKTextBlob Text, Vector2 Start)> labels = [];
    private readonly SKPaint letters = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint outline = new()
    {
        IsAntialias = true,
        Color = Ink.ToArgb(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = TextSize / 4,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private float seconds;

    public DirectScene()
    {
        using var font = new SKFont(SKTypeface.FromFile(Content.PathOf("fonts/Nunito-Black.ttf")), TextSize);
        foreach (var (text, place) in Labels)
        {
            // DrawText starts at the left end of the baseline, so half the width is taken off to
            // centre the label, and a third of the text size moves the baseline below the middle
            // to centre the letters roughly in height.
            var start = OnCanvas(place) + new Vector2(-font.MeasureText(text) / 2, TextSize / 3);
            labels.Add((SKTextBlob.Create(text, font)!, start));
        }
    }

    public void Frame(SKCanvas canvas)
    {
        // Time moves by a fixed step per frame, so the same frame number shows the same picture
        // however slowly it was drawn.
        seconds += Headless.FrameSeconds;
        // The background stands for all the pictures, since MoveTo moves them together. A canvas
        // without a card has no context and draws from memory.
        if (canvas.Context is GRContext card && !background.IsTextureBacked)
        {
            MoveTo(card);
        }

        canvas.DrawImage(background, 0, 0, Smooth);
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            for (var i = 0; i < SpritesOfAKind; i++)
            {
                // Numbers the sprites across all kinds, so that no two kinds share places: sprite
                // 0 of kind 2 has the index 2 * SpritesOfAKind.
                var index = (kind * SpritesOfAKind) + i;
                kinds[kind].Set(i, Place(index), Degrees(index, seconds), alpha: 1);
            }

            kinds[kind].Draw(canvas);
        }

        for (var i = 0; i < Sparks; i++)
        {
            // Spreads the sparks evenly over one lifetime. At time 0 the spark a quarter of the
            // way through the list has life 0.25, has gone a quarter of its path, and has alpha
            // sin(π / 4), about 0.71. Alpha falls to 0 at both ends, which hides the jump back to
            // the start.
            var life = ((seconds / SparkSeconds) + (i / (float)Sparks)) % 1;
            var travel = new Vector2(MathF.Cos(i), MathF.Sin(i)) * SparkSpeed * SparkSeconds * life;
            sparks.Set(i, Place(i) + travel, 0, alpha: MathF.Sin(MathF.PI * life));
        }

        sparks.Draw(canvas);
        using var timing = StageClock.Time(FrameStage.Text);
        foreach (var (text, start) in labels)
        {
            // The outline goes first, so the letters cover the inner half of its stroke and an
            // eighth of the text size shows around them.
            canvas.DrawText(text, start.X, start.Y, outline);
            canvas.DrawText(text, start.X, start.Y, letters);
        }
    }

    public void Dispose()
    {
        background.Dispose();
        foreach (var flock in (Flock[])[.. kinds, sparks])
        {
            flock.Dispose();
        }

        foreach (var (text, _) in labels)
        {
            text.Dispose();
        }

        letters.Dispose();
        outline.Dispose();
    }

    private static Vector2 OnCanvas(Vector2 place) => (Area / 2) + new Vector2(place.X, -place.Y);

    /// <summary>The engine only makes the pixels, once, which no frame waits for.</summary>
    private static SKImage Rasterise(string sprite, Vector2 size)
    {
        var png = Art.Texture(sprite).Scaled((int)size.X, (int)size.Y).EncodePng();
        using var image = SKImage.FromEncodedData(png);
        // An image made from encoded data decodes only when needed; asking for the pixels here
        // keeps that work out of the first frame.
        return image.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>
    /// Keeps the pictures on the graphics card, as the engine does its own, and not a second copy in memory beside
    /// the one that Skia would make to draw them.
    /// </summary>
    private void MoveTo(GRContext card)
    {
        background = Moved(background, card);
        foreach (var flock in (Flock[])[.. kinds, sparks])
        {
            flock.MoveTo(card);
        }
    }

    private static SKImage Moved(SKImage image, GRContext card)
    {
        // Unbudgeted, so the texture does not count towards Skia's cache limit. The old image is
        // disposed here, so callers must store the returned one in its place.
        var moved = image.ToTextureImage(card, mipmapped: false, budgeted: false);
        image.Dispose();
        return moved;
    }

    /// <summary>Many copies of one square picture, drawn in a single call.</summary>
    private sealed class Flock(string sprite, float side, int count) : IDisposable
    {
        private SKImage image = Rasterise(sprite, new Vector2(side));
        /// <summary>
        /// Every copy shows the whole picture, so these never change; only places and colors do.
        /// </summary>
        private readonly SKRect[] parts = [.. Enumerable.Repeat(SKRect.Create(side, side), count)];
        private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[count];
        private readonly SKColor[] colors = new SKColor[count];
        private readonly SKPaint paint = new();

        public void Set(int index, Vector2 place, float degrees, float alpha)
        {
            var point = OnCanvas(place);
            // The angle is negated because the canvas has y downwards, which reverses the sense of
            // rotation. Half the side as anchor puts the picture's middle, not its corner, on the
            // point.
            places[index] = SKRotationScaleMatrix.CreateDegrees(1, -degrees, point.X, point.Y, side / 2, side / 2);
            // Alpha must lie between 0 and 1. White under Modulate leaves the picture's colours
            // alone, so only the alpha has an effect.
            colors[index] = SKColors.White.WithAlpha((byte)(alpha * byte.MaxValue));
        }

        public void MoveTo(GRContext card) => image = Moved(image, card);

        /// <summary>
        /// Draws all count copies, so each index must have been given its place with Set
        /// beforehand.
        /// </summary>
        public void Draw(SKCanvas canvas) =>
            canvas.DrawAtlas(image, parts, places, colors, SKBlendMode.Modulate, Smooth, paint);

        public void Dispose()
        {
            image.Dispose();
            paint.Dispose();
        }
    }
}
