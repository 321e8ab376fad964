/*
 * Turns a gradient element into a Skia shader: its children are read as stops into parallel arrays
 * of colours and offsets, and one matrix carries its points into the outline's space.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>An SVG's linear and radial gradients.</summary>
internal static class SvgGradient
{
    /// <param name="outline">What it fills; unless it says otherwise, its places are fractions of that.</param>
    public static SKShader Make(XElement gradient, SKPath outline)
    {
        var stops = gradient.Elements().ToArray();
        var colors = Array.ConvertAll(
            stops, stop => SvgValues.Color(stop.Text("stop-color") ?? "black", stop.Number("stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var place = gradient.Transform("gradientTransform");
        if (gradient.Text("gradientUnits") != "userSpaceOnUse")
        {
            var box = outline.TightBounds;
            // The right-hand factor is applied last, so gradientTransform still works in fractions
            // of the box. With a box 200 wide from x 10, 0.5 then lands at 110.
            place *= new Matrix3x2(box.Width, 0, 0, box.Height, box.Left, box.Top);
        }

        SKPoint Point(string x, float usualX, string y, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
        var shader = gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point("cx", 0.5f, "cy", 0.5f), gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, place.ToSkia())
            : SKShader.CreateLinearGradient(
                Point("x1", 0, "y1", 0), Point("x2", 1, "y2", 0), colors, offsets, SKShaderTileMode.Clamp, place.ToSkia());
        // Where Skia makes no shader, an empty one, which draws nothing, keeps the result from
        // being null.
        return shader ?? SKShader.CreateEmpty();
    }
}
