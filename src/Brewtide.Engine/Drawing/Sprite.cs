namespace Brewtide.Engine;

/// <summary>A picture with a size and a pivot. It never changes, and JSON refers to it by its name.</summary>
public sealed class Sprite
{
    /// <summary>Pixels of art, and canvas units, to a world unit.</summary>
    public const float PixelsPerUnit = 128;

    /// <summary>A sprite of a whole texture, with its pivot in the middle.</summary>
    public Sprite(Texture texture)
        : this(texture, new Vector2(0.5f), default)
    {
    }

    public Sprite(Texture texture, Vector2 pivot, Slice slice = default)
    {
        Texture = texture;
        Pivot = pivot;
        Slice = slice;
        Bounds = AroundPivot(Size / PixelsPerUnit);
    }

    public string Name => Texture.Name;

    public Texture Texture { get; }

    /// <summary>In pixels, which are canvas units too.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>As fractions of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public Slice Slice { get; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>A sprite from SVG text, for pictures that are not content files.</summary>
    public static Sprite FromSvg(string name, string svg) => From(name, new SvgSource(name, () => new StringReader(svg)));

    /// <summary>What it covers around its pivot when it is drawn at the given size.</summary>
    public Rect AroundPivot(Vector2 size) => Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);

    public override string ToString() => Name;

    internal static Sprite From(string name, SvgSource source)
    {
        var origin = -source.Corner / source.Size;
        return new Sprite(new Texture(name, new SpriteArt(source)), new Vector2(origin.X, 1 - origin.Y), source.Slice);
    }
}
