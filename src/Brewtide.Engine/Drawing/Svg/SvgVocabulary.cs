namespace Brewtide.Engine;

/// <summary>All that <see cref="SvgDrawing"/> understands. The content check refuses art that goes beyond it.</summary>
internal static class SvgVocabulary
{
    /// <summary>Elements that draw nothing where they stand.</summary>
    public static readonly HashSet<string> Definitions = ["defs", "clipPath", "linearGradient", "radialGradient", "stop", "title"];

    public static readonly HashSet<string> Elements =
        [.. Definitions, "svg", "g", "use", "path", "polygon", "polyline", "line", "circle", "ellipse", "rect"];

    public static readonly HashSet<string> Attributes =
    [
        "viewBox", "data-rig", "data-slice", "data-soft", "id", "href", "display", "transform", "opacity", "clip-path", "clip-rule",
        "d", "points", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "stroke-dashoffset", "gradientUnits", "gradientTransform", "offset", "stop-color", "stop-opacity",
    ];
}
