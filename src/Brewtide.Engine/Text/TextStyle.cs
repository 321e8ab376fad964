namespace Brewtide.Engine;

/// <summary>How a label looks. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle
{
    /// <summary>No text should be shown smaller than this, in canvas units.</summary>
    public const float ReadableSize = 14;

    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 20;

    /// <summary>A text too large for its box shrinks, down to this size.</summary>
    public float MinSize { get; init; } = ReadableSize;

    public FontWeight Weight { get; init; } = FontWeight.Bold;
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of the outline and of the shadow that it drops; null for neither.</summary>
    public Color? Outline { get; init; }

    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether a text wider than its box continues on the next line.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>The distance between lines, in text sizes.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
