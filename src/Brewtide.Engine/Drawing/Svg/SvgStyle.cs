/*
 * Holds the paint settings in force at one place in an SVG tree, as an immutable value. Start from
 * Initial and call Within at each element on the way down; each call returns a copy, so siblings
 * do not affect one another. Fill, Stroke and Dashes stay as raw text, so a bad value in them is
 * not noticed here.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>How shapes are filled and stroked, which an element inherits from those around it.</summary>
internal readonly record struct SvgStyle(
    string Fill,
    float FillOpacity,
    SKPathFillType FillRule,
    string Stroke,
    float StrokeOpacity,
    float StrokeWidth,
    SKStrokeCap Cap,
    SKStrokeJoin Join,
    string Dashes,
    float DashOffset)
{
    public const float MiterLimit = 4;

    /// <summary>
    /// The default value of the struct cannot stand in for this: its opacities are 0 and its texts
    /// null.
    /// </summary>
    public static SvgStyle Initial =>
        new("black", 1, SKPathFillType.Winding, "none", 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, "none", 0);

    public SvgStyle Within(XElement element)
    {
        var style = this;
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            var value = attribute.Value;
            // An attribute that is not listed leaves the inherited value alone. Caps and joins are
            // matched to Skia's own names but for case, so "round" gives Round, and a name that
            // Skia lacks throws an ArgumentException.
            style = attribute.Name.LocalName switch
            {
                "fill" => style with { Fill = value },
                "fill-opacity" => style with { FillOpacity = SvgValues.Number(value) },
                "fill-rule" => style with { FillRule = SvgValues.FillRule(value) },
                "stroke" => style with { Stroke = value },
                "stroke-opacity" => style with { StrokeOpacity = SvgValues.Number(value) },
                "stroke-width" => style with { StrokeWidth = SvgValues.Number(value) },
                "stroke-linecap" => style with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
                "stroke-linejoin" => style with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
                "stroke-dasharray" => style with { Dashes = value },
                "stroke-dashoffset" => style with { DashOffset = SvgValues.Number(value) },
                _ => style,
            };
        }

        return style;
    }

    /// <summary>Null for an unbroken line.</summary>
    public SKPathEffect? MakeDashes()
    {
        if (Dashes == "none")
        {
            return null;
        }

        var lengths = SvgValues.Numbers(Dashes);
        // Skia wants pairs of dash and gap, so an odd list is repeated once: "1 2 3" becomes 1 2 3
        // 1 2 3, in which dashes and gaps swap places the second time round.
        return SKPathEffect.CreateDash(lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths], DashOffset);
    }
}
