/*
 * Opens a font file twice: as a Skia typeface for drawing and as a HarfBuzz font for shaping.
 * Fonts asks Has to choose a face for a character, and Shape turns text into glyphs that point
 * back to this face. Shaping works in font units, which Shape scales to the wanted size.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>One font file, ready to shape and to draw. It never changes, so all threads share it.</summary>
internal sealed class FontFace
{
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public FontFace(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font.");
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the kerned glyphs of a run of text.</summary>
    public void Shape(ReadOnlySpan<char> text, float size, Color? color, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        // With 1000 units per em and size 50 the scale is 0.05, so an advance of 600 units becomes
        // 30.
        var scale = size / unitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // After shaping, Codepoint holds a glyph number, and Cluster the index of the UTF-16
            // unit the glyph came from. HarfBuzz counts y upwards, hence the minus sign.
            glyphs.Add(new Glyph
            {
                Face = this,
                Id = (ushort)infos[i].Codepoint,
                Character = text[(int)infos[i].Cluster],
                Size = size,
                Advance = positions[i].XAdvance * scale,
                Offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale,
                Color = color,
            });
        }
    }
}
