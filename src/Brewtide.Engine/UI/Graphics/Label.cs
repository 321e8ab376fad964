namespace Brewtide.Engine;

/// <summary>A text in a box: wrapped, aligned, and shrunk if it would not fit. See <see cref="RichText"/> for tags.</summary>
public class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.05f;

    private readonly TextBlock block = new();
    private readonly TextPicture picture = new();
    private string shownText = "";
    private TextStyle style = TextStyle.Default;
    private Color? color;
    private string? shapedLanguage;
    private Vector2? fittedTo;
    private bool hasFittedLines;
    private float shrink = 1;

    public virtual string Text
    {
        get => shownText;
        set
        {
            if (Change(ref shownText, value ?? ""))
            {
                shapedLanguage = null;
            }
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (Change(ref style, value))
            {
                shapedLanguage = null;
            }
        }
    }

    /// <summary>The colour of the letters: the style's, until it is set.</summary>
    public override Color Color
    {
        get => color ?? style.Color;
        set => color = value;
    }

    public float FontSize
    {
        get => style.Size;
        set => Style = style with { Size = value };
    }

    /// <summary>The outline's colour, or null for none.</summary>
    public Color? Outline
    {
        get => style.Outline;
        set => Style = style with { Outline = value };
    }

    /// <summary>False shows tags as they are written, which suits what a player has typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The pictures that <c>sprite</c> tags count into.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float ShownSize => Fit() * style.Size;

    public int LineCount
    {
        get
        {
            Fit();
            return block.Lines.Count;
        }
    }

    /// <summary>Whether even at its smallest the text leaves its box, or has a word cut in two.</summary>
    public bool Overflows => !Fits(Fit());

    /// <summary>The width of the text on one line, or the height that it takes at the box's present width.</summary>
    public Measure Measure(Axis axis)
    {
        Shape();
        hasFittedLines = false;
        block.Wrap(axis == Axis.Vertical && style.Wraps ? Box.Size.X : float.PositiveInfinity);
        return new Measure(0, block.Extent.Along(axis));
    }

    protected override void OnDestroy() => picture.Clear();

    /// <summary>Where the words are drawn, in the world: the part of the box that they take.</summary>
    public Rect WorldTextRect => TextRect().Transformed(Node.LocalToWorld2D);

    protected internal override void Draw(DrawContext context, Color tint)
    {
        using var timing = StageClock.Time(FrameStage.Text);
        var area = TextRect();
        if (block.Lines.Count == 0 || !context.IsVisible(area))
        {
            return;
        }

        var topLeft = new Vector2(area.Min.X, area.Max.Y);
        tint = tint.WithAlpha(tint.A * Color.A);
        picture.Draw(context, block, new TextLook(style, Color.WithAlpha(1), shrink), topLeft, tint);
        for (var i = 0; i < picture.Sprites.Count; i++)
        {
            var (index, place) = picture.Sprites[i];
            if (index < InlineSprites.Count)
            {
                context.DrawSprite(InlineSprites[index], Rect.Around(topLeft + place.Center, place.Size), tint, null);
            }
        }
    }

    private Rect TextRect()
    {
        Fit();
        var extent = block.Extent * shrink;
        var corner = Box.Rect.Min + (Box.Size - extent) * style.Alignment.Fraction();
        return Rect.Between(corner, corner + extent);
    }

    private void Shape()
    {
        // The language decides which font draws the characters that Chinese and Japanese share.
        if (shapedLanguage != Strings.Language)
        {
            shapedLanguage = Strings.Language;
            block.Shape(shownText, style, ReadsTags);
            fittedTo = null;
        }
    }

    /// <summary>Breaks the text at the largest size that fits, and returns that as a share of the full size.</summary>
    private float Fit()
    {
        Shape();
        if (fittedTo != Box.Size)
        {
            fittedTo = Box.Size;
            hasFittedLines = false;
            picture.Clear();
        }

        // Measuring breaks the lines for other widths, but leaves the picture good.
        if (!hasFittedLines)
        {
            hasFittedLines = true;
            var smallest = Math.Clamp(style.MinSize / style.Size, SmallestShrink, 1);
            for (shrink = 1; ; shrink = Math.Max(smallest, shrink * ShrinkStep))
            {
                block.Wrap(style.Wraps ? Box.Size.X / shrink : float.PositiveInfinity);
                if (Fits(shrink) || shrink <= smallest)
                {
                    break;
                }
            }
        }

        return shrink;
    }

    private bool Fits(float scale) => block.Lines.Count == 0 || (!block.SplitsAWord && block.FitsIn(Box.Size / scale));
}
