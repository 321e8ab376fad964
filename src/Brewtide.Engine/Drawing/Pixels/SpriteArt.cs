using System.Threading.Tasks;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The whole of an SVG as one image.</summary>
internal sealed class SpriteArt(SvgSource source) : VectorArt(source)
{
    // A backdrop would keep one core busy for up to a second, so it is painted in bands of this many texels.
    private const int TexelsPerBand = 200_000;

    public override SKBitmap Rasterise(float scale)
    {
        using var drawing = Source.Parse();
        var bitmap = BlankBitmap(Source.Size, scale);
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height), useRTree: true);
        canvas.Scale(width / Source.Size.X, height / Source.Size.Y);
        canvas.Translate(-Source.Corner.X, -Source.Corner.Y);
        drawing.Draw(canvas);

        using var picture = recorder.EndRecording();
        var bands = Math.Clamp(width * height / TexelsPerBand, 1, height);
        Parallel.For(0, bands, band =>
        {
            using var target = new SKCanvas(bitmap);
            target.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            target.DrawPicture(picture);
        });
        return bitmap;
    }
}
