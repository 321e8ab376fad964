/*
 * Turns attribute text into numbers, colours, fill rules and matrices for the rest of the SVG
 * code. The extension methods look an attribute up through Text and hand what they find to the
 * parsers, which work on spans. A missing attribute is no error: Text gives null, Number its
 * fallback and Transform the identity.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>Reads the values of an SVG's attributes. A malformed one is a <see cref="FormatException"/>.</summary>
internal static class SvgValues
{
    private const string Separators = " ,\t\r\n";

    /// <summary>
    /// Compares local names only, so a prefixed attribute such as xlink:href is found as "href".
    /// The first match in document order wins.
    /// </summary>
    public static string? Text(this XElement element, string name)
    {
        var attribute = element.FirstAttribute;
        while (attribute is not null && attribute.Name.LocalName != name)
        {
            attribute = attribute.NextAttribute;
        }

        return attribute?.Value;
    }

    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Text(name) is { } text ? Number(text) : otherwise;

    /// <summary>
    /// Reads one "kind(numbers)" step at a time, until no bracket is left.
    /// </summary>
    public static Matrix3x2 Transform(this XElement element, string name)
    {
        var whole = Matrix3x2.Identity;
        for (var rest = element.Text(name).AsSpan(); rest.IndexOf('(') is > 0 and var open;)
        {
            var close = rest.IndexOf(')');
            // The newest step goes on the left, so the step written last is applied first, as SVG
            // asks. With "translate(10) scale(2)", x 3 becomes 6 and then 16. Trimming drops the
            // spaces or commas between steps.
            whole = Step(rest[..open].Trim(Separators), Numbers(rest[(open + 1)..close])) * whole;
            rest = rest[(close + 1)..];
        }

        return whole;
    }

    /// <summary>
    /// A percentage becomes a fraction, "50%" giving 0.5. The invariant culture keeps the point as
    /// the decimal sign on every machine.
    /// </summary>
    public static float Number(ReadOnlySpan<char> text) => text is [.. var percent, '%']
        ? Number(percent) / 100
        : float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        List<float> numbers = [];
        foreach (var word in text.SplitAny(Separators))
        {
            // Neighbouring separators, as in "1, 2", leave an empty word between them, which
            // float.Parse would refuse.
            if (!text[word].IsEmpty)
            {
                numbers.Add(Number(text[word]));
            }
        }

        return [.. numbers];
    }

    /// <summary>
    /// Takes black, white, #rgb and #rrggbb; other names throw, "none" among them, so a caller must
    /// deal with that first. Alpha comes from the opacity alone, 0.5 giving 128.
    /// </summary>
    public static SKColor Color(string text, float opacity)
    {
        var color = text switch
        {
            "black" => SKColors.Black,
            "white" => SKColors.White,
            { Length: 4 or 7 } when SKColor.TryParse(text, out var parsed) => parsed,
            _ => throw new FormatException($"\"{text}\" is no colour"),
        };
        return color.WithAlpha((byte)MathF.Round(Maths.Clamp01(opacity) * byte.MaxValue));
    }

    public static SKPathFillType FillRule(string? text) => text == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

    /// <summary>
    /// Both the name and the count of numbers must fit. Angles are in degrees, and the six numbers
    /// of "matrix" are already in the order that Matrix3x2 takes.
    /// </summary>
    private static Matrix3x2 Step(ReadOnlySpan<char> kind, float[] numbers) => kind switch
    {
        "translate" when numbers is [var x] => Matrix3x2.CreateTranslation(x, 0),
        "translate" when numbers is [var x, var y] => Matrix3x2.CreateTranslation(x, y),
        "scale" when numbers is [var both] => Matrix3x2.CreateScale(both),
        "scale" when numbers is [var x, var y] => Matrix3x2.CreateScale(x, y),
        "rotate" when numbers is [var angle] => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        "rotate" when numbers is [var angle, var x, var y] =>
            Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        "skewX" when numbers is [var angle] => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        "skewY" when numbers is [var angle] => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        "matrix" when numbers is [var a, var b, var c, var d, var e, var f] => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new FormatException($"{kind} with {numbers.Length} numbers is no transform"),
    };
}
