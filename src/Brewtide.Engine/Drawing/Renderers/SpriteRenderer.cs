namespace Brewtide.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public SpriteRenderer()
    {
    }

    public SpriteRenderer(string sprite, int sortingOrder = 0)
    {
        Sprite = Art.Sprite(sprite);
        SortingOrder = sortingOrder;
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prepare();
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>A size in world units to stretch to, as a nine-slice where the sprite is one.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect Bounds => PixelRect.Transformed(FlippedToWorld);

    internal override ReadOnlySpan<int> Layers => Sprite is null || Color.A <= 0 ? [] : OneLayer;

    private protected override bool SetsItsOwnTransform => true;

    private Matrix3x2 FlippedToWorld => FlipX ? Matrix3x2.CreateScale(-1, 1) * PixelsToWorld : PixelsToWorld;

    private Rect PixelRect => Sprite?.AroundPivot(Size * Sprite.PixelsPerUnit ?? Sprite.Size) ?? default;

    protected internal override void Draw(DrawContext context)
    {
        context.SetTransform(FlippedToWorld);
        if (Size is not null && Sprite is { Slice.IsEmpty: false })
        {
            context.DrawSliced(Sprite, PixelRect, Color, Material);
        }
        else
        {
            context.DrawSprite(Sprite, PixelRect, Color, Material);
        }
    }
}
