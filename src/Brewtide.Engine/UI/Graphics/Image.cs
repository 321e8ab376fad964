namespace Brewtide.Engine;

/// <summary>A sprite filling its box, stretched in nine slices if it has them. Without a sprite it draws nothing.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                value?.Texture.Prepare();
            }
        }
    }

    /// <summary>Draws a plain rectangle of <see cref="Graphic.Color"/> while there is no sprite.</summary>
    public bool Solid { get; set; }

    /// <summary>Fits the sprite into the middle of the box in its own proportions.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the borders of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>
    /// Set for a nine-slice that is solid all over but for a rim this wide, in the sprite's units. Drawn in full, it then
    /// spares the blurred backdrop from being drawn where it hides it.
    /// </summary>
    public float? SolidBut { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Box.AnchorMax = Box.AnchorMin = Vector2.Lerp(Box.AnchorMin, Box.AnchorMax, Box.Pivot);
            Box.Size = Sprite.Size;
        }
    }

    public Measure Measure(Axis axis) => Engine.Measure.Exactly(Sprite?.Size.Along(axis) ?? 0);

    protected internal override void Draw(DrawContext context, Color tint)
    {
        var rect = DrawnRect();
        if ((Sprite is null && !Solid) || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 || !context.IsVisible(rect))
        {
            return;
        }

        var color = Color * tint;
        if (FillAmount >= 1)
        {
            DrawWhole(context, rect, color);
        }
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawSector(context, rect, color);
        }
        else if (IsSliced || Material is not null)
        {
            context.PushClip(FilledPart(rect));
            DrawWhole(context, rect, color);
            context.PopClip();
        }
        else
        {
            // The part itself, which a clip would cut out of the whole, stays in the batch with the sprites around it.
            var part = FilledPart(rect);
            var uv = Rect.Between((part.Min - rect.Min) / rect.Size, (part.Max - rect.Min) / rect.Size);
            context.DrawSpritePart(Sprite, part, uv, color);
        }
    }

    private bool IsSliced => Sprite is { Slice.IsEmpty: false } && !KeepsAspect;

    private Rect DrawnRect()
    {
        if (!KeepsAspect || Sprite is null)
        {
            return Box.Rect;
        }

        var fit = Box.Size / Sprite.Size;
        var size = Sprite.Size * Math.Min(fit.X, fit.Y);
        return Rect.Around(Box.Rect.Center, size);
    }

    private void DrawWhole(DrawContext context, Rect rect, Color color)
    {
        if (Sprite is { Slice.IsEmpty: false } && !KeepsAspect)
        {
            if (context.DrawSliced(Sprite, rect, color, Material, BorderScale) && SolidBut is { } rim && color.A >= 1
                && Material is null)
            {
                var inset = new Vector2(rim * BorderScale);
                context.Cover(Rect.Between(rect.Min + inset, Vector2.Max(rect.Min + inset, rect.Max - inset)));
            }
        }
        else
        {
            context.DrawSprite(Sprite, rect, color, Material);
        }
    }

    private Rect FilledPart(Rect rect)
    {
        var axis = FillMode is FillMode.FromLeft or FillMode.FromRight ? Axis.Horizontal : Axis.Vertical;
        var size = rect.Size * Vector2.One.With(axis, FillAmount);
        return FillMode is FillMode.FromLeft or FillMode.FromBottom
            ? Rect.Between(rect.Min, rect.Min + size)
            : Rect.Between(rect.Max - size, rect.Max);
    }

    /// <summary>A fan from the centre to the edge, with a point at every eighth of the turn.</summary>
    private void DrawSector(DrawContext context, Rect rect, Color color)
    {
        const int Eighths = 8;
        ReadOnlySpan<int> fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9];
        Span<Vector2> uvs = stackalloc Vector2[Eighths + 2];
        Span<Vector2> points = stackalloc Vector2[Eighths + 2];

        var turn = FillMode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau;
        uvs[0] = new Vector2(0.5f);
        points[0] = rect.Center;
        for (var i = 0; i <= Eighths; i++)
        {
            var (x, y) = MathF.SinCos(turn * Math.Min(FillAmount, (float)i / Eighths));
            uvs[i + 1] = uvs[0] + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            points[i + 1] = rect.Min + rect.Size * uvs[i + 1];
        }

        context.DrawTriangles(Sprite, points, uvs, fan, color, Material);
    }
}
