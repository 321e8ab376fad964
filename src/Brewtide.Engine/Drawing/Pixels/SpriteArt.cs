using SkiaSharp;
using Svg.Skia;

namespace Brewtide.Engine;

/// <summary>The whole of an SVG as one image.</summary>
internal sealed class SpriteArt(SvgSource source) : VectorArt(source)
{
    public override SKBitmap Rasterise(float scale)
    {
        using var svg = SKSvg.CreateFromSvg(Source.ReadText());
        var picture = svg.Picture ?? throw new ContentException("it draws nothing");
        var bitmap = BlankBitmap(Source.Size, scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
