using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The whole of an SVG as one image.</summary>
internal sealed class SpriteArt(SvgSource source) : VectorArt(source)
{
    public override SKBitmap Rasterise(float scale)
    {
        using var drawing = Source.Parse();
        var bitmap = BlankBitmap(Source.Size, scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / Source.Size.X, bitmap.Height / Source.Size.Y);
        canvas.Translate(-Source.Corner.X, -Source.Corner.Y);
        drawing.Draw(canvas);
        return bitmap;
    }
}
