namespace Brewtide.Engine;

/// <summary>
/// A text shaped once at its full size, and broken into lines. Shrinking it is the same as breaking it
/// for a wider box, so fitting never shapes again.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>The width and height of an inline sprite, in text sizes.</summary>
    public const float SpriteSize = 1.15f;

    /// <summary>Rounding must not wrap a text in a box that was made to its measure.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>The share of its width that a line must fill before it may end early, with a phrase.</summary>
    private const float ShortestLine = 0.55f;

    private float lineHeight;

    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The extent of the lines, at full size.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether a word was longer than a line, and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    public void Shape(string text, TextStyle style, bool readTags)
    {
        Glyphs.Clear();
        lineHeight = style.LineHeight;

        // Most texts have no tags, and need not be read for them.
        if (!readTags || !text.Contains('<', StringComparison.Ordinal))
        {
            ShapeSpan(text, style.Weight, style.Size, null);
            return;
        }

        foreach (var span in RichText.Parse(text))
        {
            var size = span.Size ?? style.Size;
            if (span.Sprite is { } sprite)
            {
                Glyphs.Add(new Glyph
                {
                    Id = (ushort)sprite,
                    Character = Glyph.SpriteCharacter,
                    Size = size,
                    Advance = size * SpriteSize,
                });
            }
            else
            {
                ShapeSpan(span.Text, span.Heavy ? FontWeight.Black : style.Weight, size, span.Color);
            }
        }
    }

    public void Wrap(float width)
    {
        Lines.Clear();
        Extent = Vector2.Zero;
        SplitsAWord = false;

        var start = 0;
        var lastBreak = 0;
        var lastPhraseEnd = 0;
        var pen = 0f;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var character = Glyphs[i].Character;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (i > start && LineBreaking.MayBreakBetween(Glyphs[i - 1].Character, character))
            {
                lastBreak = i;
                if (pen >= width * ShortestLine && LineBreaking.EndsAPhrase(Glyphs[i - 1].Character, character))
                {
                    lastPhraseEnd = i;
                }
            }

            pen += Glyphs[i].Advance;
            if (pen > width + Tolerance && i > start && !LineBreaking.IsBlank(character))
            {
                SplitsAWord |= lastBreak <= start;
                var end = lastPhraseEnd > start ? lastPhraseEnd : lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, lastBreak, pen, i) = (end, end, 0, end - 1);
            }
        }

        if (start < Glyphs.Count)
        {
            AddLine(start, Glyphs.Count);
        }
    }

    /// <summary>
    /// Whether the lines lie within a box. The air above the first line and under the last may stick out.
    /// </summary>
    public bool FitsIn(Vector2 box)
    {
        var air = Lines.Count > 0 ? Lines[0].Size * Math.Max(0, lineHeight - 1) : 0;
        return Extent.X <= box.X + Tolerance && Extent.Y - air <= box.Y + Tolerance;
    }

    private void ShapeSpan(ReadOnlySpan<char> text, FontWeight weight, float size, Color? color)
    {
        FontFace? runFace = null;
        var runStart = 0;
        var at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = rune.Value == '\n' ? null : Fonts.FaceFor(rune.Value, weight);
            if (face != runFace)
            {
                runFace?.Shape(text[runStart..at], size, color, Glyphs);
                (runFace, runStart) = (face, at);
            }

            if (face is null)
            {
                Glyphs.Add(new Glyph { Character = '\n', Size = size });
            }

            at += rune.Utf16SequenceLength;
        }

        runFace?.Shape(text[runStart..], size, color, Glyphs);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && LineBreaking.IsBlank(Glyphs[end - 1].Character))
        {
            end--;
        }

        var width = 0f;
        var size = Glyphs[start].Size;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
            size = Math.Max(size, Glyphs[i].Size);
        }

        Lines.Add(new TextLine(start, end, width, size));
        Extent = new Vector2(Math.Max(Extent.X, width), Extent.Y + size * lineHeight);
    }
}
