using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>An image: the pixels of an SVG, which are made when needed, or pixels that were decoded or computed.</summary>
public sealed class Texture
{
    private const int JpegQuality = 90;
    private const long MostDecodedPixels = 4096 * 4096;

    internal Texture(string name, VectorArt art)
    {
        Name = name;
        Art = art;
        Size = art.Source.Size;
    }

    internal Texture(SKBitmap bitmap)
        : this(Pixels.From(bitmap, 1))
    {
    }

    private Texture(Pixels pixels)
    {
        FixedPixels = new Pixels(pixels.Image, 1);
        Size = new Vector2(pixels.Width, pixels.Height);
    }

    /// <summary>One white pixel, which is what is drawn where there is no picture.</summary>
    public static Texture White { get; } = FromPixels(1, 1, [Color.White]);

    public static Texture Clear { get; } = FromPixels(1, 1, [Color.Clear]);

    /// <summary>Clear too, but of more than one pixel, so that Skia does not take it for a plain colour.</summary>
    internal static Texture Blank { get; } = FromPixels(2, 2, [Color.Clear, Color.Clear, Color.Clear, Color.Clear]);

    public string Name { get; } = "";

    public Vector2 Size { get; }

    public int Width => (int)MathF.Round(Size.X);

    public int Height => (int)MathF.Round(Size.Y);

    /// <summary>Whether its pixels are in memory. Those of art are made when wanted, and let go of when long unused.</summary>
    public bool HasPixels => FixedPixels is not null || Art?.Current is not null;

    internal VectorArt? Art { get; }

    internal Pixels? FixedPixels { get; }

    /// <summary>Makes an image from rows of colours, the bottom row first.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        var topFirst = new SKColor[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            topFirst[((height - 1 - (i / width)) * width) + (i % width)] = colors[i].ToSkia();
        }

        using var bitmap = new SKBitmap(Pixels.Format(width, height)) { Pixels = topFirst };
        return new Texture(bitmap);
    }

    /// <summary>Reads a PNG or JPEG. Null when the bytes are not a whole picture of a sane size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Pixels.Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new Texture(bitmap) : null;
    }

    public byte[] EncodePng() => Read(pixels => Encode(pixels, SKEncodedImageFormat.Png));

    public byte[] EncodeJpeg() => Read(pixels => Encode(pixels, SKEncodedImageFormat.Jpeg));

    /// <summary>A smoothly resized copy.</summary>
    public Texture Scaled(int width, int height) =>
        Read(pixels => new Texture(pixels.ReducedFor(width / Size.X).Resized(width, height)));

    /// <summary>The colour at a pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y) => Read(pixels =>
    {
        using var map = pixels.Image.PeekPixels();
        var column = Math.Clamp((int)((x + 0.5f) * pixels.Scale), 0, pixels.Width - 1);
        var row = Math.Clamp((int)((y + 0.5f) * pixels.Scale), 0, pixels.Height - 1);
        var color = (SKColorF)map.GetPixelColor(column, pixels.Height - 1 - row);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    });

    /// <summary>Starts making the pixels in the background, in a run that is shown, as they will soon be drawn.</summary>
    public void Prepare()
    {
        if (Art != null && Painter.IsShown)
        {
            Art.Request(Art.ScaleFor(Painter.ArtScale), urgent: false);
        }
    }

    /// <summary>Has its pixels made and never dropped, for what must be there the moment that it is wanted.</summary>
    public Texture Kept()
    {
        Art?.IsKept = true;
        Prepare();
        return this;
    }

    public override string ToString() => Name;

    private static byte[] Encode(Pixels pixels, SKEncodedImageFormat format)
    {
        using var data = pixels.Image.Encode(format, JpegQuality);
        return data.ToArray();
    }

    private T Read<T>(Func<Pixels, T> reader)
    {
        PixelCache.Shared.BeginUse();
        try
        {
            Art?.Make(Art.ScaleFor(1));
            var pixels = FixedPixels ?? Art!.Current ?? throw new ContentException(Art.Fault!);
            pixels.MoveTo(null);
            return reader(pixels);
        }
        finally
        {
            PixelCache.Shared.EndUse();
        }
    }
}
