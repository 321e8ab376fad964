/*
 * Turns one shape element into a Skia path, chosen by its local name. Paths, polygons, polylines
 * and lines go through Skia's path parser as text, while circles, ellipses and rectangles are
 * built from their numbers. An unknown element or unreadable path data throws a ContentException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The outlines of an SVG's shapes.</summary>
internal static class SvgShapes
{
    /// <summary>
    /// Pairs that follow the first one after an M count as lines, so a list of points needs only
    /// that letter in front, and a Z to close a polygon.
    /// </summary>
    public static SKPath Outline(XElement shape) => shape.Name.LocalName switch
    {
        "path" => Parse(shape.Text("d") ?? ""),
        "polygon" => Parse($"M{shape.Text("points")}Z"),
        "polyline" => Parse($"M{shape.Text("points")}"),
        "line" => Parse($"M{shape.Text("x1") ?? "0"} {shape.Text("y1") ?? "0"} {shape.Text("x2") ?? "0"} {shape.Text("y2") ?? "0"}"),
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "rect" => Rectangle(shape),
        var other => throw new ContentException($"it uses <{other}>"),
    };

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ContentException($"\"{data}\" is no path");

    private static SKPath Oval(XElement shape, float rx, float ry)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
        return builder.Detach();
    }

    private static SKPath Rectangle(XElement shape)
    {
        var area = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
        // A missing radius takes the other's value, and with neither the corners are square. The
        // caps come afterwards: rx 8 alone on a 10 by 40 box gives radii of 5 and 8.
        var rx = shape.Number("rx", shape.Number("ry"));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(area, Math.Min(rx, area.Width / 2), Math.Min(shape.Number("ry", rx), area.Height / 2));
        return builder.Detach();
    }
}
