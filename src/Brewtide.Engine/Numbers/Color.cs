/*
 * Keeps a colour as four floats and turns it to and from hex text, bytes and a packed integer.
 * Text is read by TryHex, whose four bytes go through FromBytes. Output goes through Byte, which
 * clamps and rounds, so channels outside 0 to 1 last through arithmetic and are cut only there.
 */
using System.Globalization;

namespace Brewtide.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 here too, since default passes over the constructor's alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour like \"#FFC23F\".");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        color = default;
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits gain a full alpha so that both forms unpack alike: "FFC23F" becomes
        // 0xFFC23FFF, with red in the top byte.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Grey(float level) => new(level, level, level);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "RRGGBBAA".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public uint ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>
    /// The added half makes the cast round to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Maths.Clamp01(channel) * 255) + 0.5f);
}
