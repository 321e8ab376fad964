/*
 * Loads the whole SVG into an element tree, indexes it by id, and draws by walking the tree. Each
 * element inherits a style, sets its transform and clip, and then draws its children, the element
 * it uses, or its own outline. Outlines are built on first need and kept until disposal, so
 * drawing again at another scale skips that work. Draws share one paint and those outlines and
 * change both, so a drawing serves one thread at a time.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// A parsed SVG, drawn in its own units. It knows the little of the format that the art keeps to: shapes, groups,
/// <c>use</c>, clips, gradients and opacity. That makes it many times quicker than a reader of all of it.
/// </summary>
internal sealed class SvgDrawing : IDisposable
{
    /// <summary>
    /// Groups count as well as uses. The limit ends a circle of references before it overflows the
    /// stack.
    /// </summary>
    private const int DeepestNesting = 64;

    private readonly Dictionary<string, XElement> byId = [];
    private readonly Dictionary<XElement, SKPath> outlines = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly XElement root;

    public SvgDrawing(TextReader text)
    {
        root = XElement.Load(text);
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id)
            {
                // Where an id is repeated, the first in document order wins.
                byId.TryAdd(id, element);
            }
        }
    }

    /// <summary>The groups directly under the root.</summary>
    public IEnumerable<XElement> Groups => root.Elements(root.Name.Namespace + "g");

    public void Draw(SKCanvas canvas) => Draw(canvas, root, SvgStyle.Initial, opacity: 1, depth: 0);

    /// <summary>Draws one of the <see cref="Groups"/> by itself, even a hidden one.</summary>
    public void DrawGroup(SKCanvas canvas, XElement group) =>
        Draw(canvas, group, SvgStyle.Initial.Within(root), opacity: 1, depth: 0);

    public void Dispose()
    {
        paint.Dispose();
        foreach (var outline in outlines.Values)
        {
            outline.Dispose();
        }
    }

    private static void BeginLayer(SKCanvas canvas, float opacity, SKRect bounds)
    {
        using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.SaveLayer(bounds, fade);
    }

    /// <param name="opacity">Handed down as far as it can be, since a shape by itself can fade without a layer.</param>
    private void Draw(SKCanvas canvas, XElement element, SvgStyle style, float opacity, int depth)
    {
        var kind = element.Name.LocalName;
        // Depth 0 is exempt from the display check, which is what lets DrawGroup show a hidden
        // group.
        if (SvgVocabulary.Definitions.Contains(kind) || (depth > 0 && element.Text("display") == "none"))
        {
            return;
        }

        if (depth > DeepestNesting)
        {
            throw new ContentException("it uses itself");
        }

        style = style.Within(element);
        // A use passes the product on, so 0.5 on it and 0.8 on its shape draw at 0.4. A group
        // spends it on a layer instead, because its children may overlap, and they start again
        // from 1.
        opacity *= element.Number("opacity", 1);
        // Restoring to this count also closes any layer opened further down, so BeginLayer needs
        // no matching call.
        var saved = canvas.Save();
        canvas.Concat(element.Transform("transform").ToSkia());
        // This follows the transform, so the clip is placed in the element's own units.
        if (element.Text("clip-path") is { } clip and not "none")
        {
            canvas.ClipPath(OutlineOf(Referent(clip)), antialias: true);
        }

        if (kind == "use")
        {
            canvas.Translate(element.Number("x"), element.Number("y"));
            Draw(canvas, Used(element), style, opacity, depth + 1);
        }
        else if (kind is "g" or "svg")
        {
            if (opacity < 1)
            {
                BeginLayer(canvas, opacity, canvas.LocalClipBounds);
            }

            foreach (var child in element.Elements())
            {
                Draw(canvas, child, style, opacity: 1, depth + 1);
            }
        }
        else
        {
            DrawShape(canvas, OutlineOf(element), style, opacity);
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawShape(SKCanvas canvas, SKPath outline, SvgStyle style, float opacity)
    {
        var (fills, strokes) = (style.Fill != "none", style.Stroke != "none" && style.StrokeWidth > 0);
        if (fills && strokes && opacity < 1)
        {
            // Fill and stroke overlap along half the stroke's width, so fading each alone would
            // show the fill through the stroke. The layer must hold the longest miter: at a width
            // of 2, it reaches out by exactly the miter limit.
            var reach = style.StrokeWidth * SvgStyle.MiterLimit / 2;
            BeginLayer(canvas, opacity, SKRect.Inflate(outline.Bounds, reach, reach));
            opacity = 1;
        }

        if (fills)
        {
            // Set at each fill, as the outline is shared by all uses of the element, and they may
            // inherit different rules.
            outline.FillType = style.FillRule;
            paint.Style = SKPaintStyle.Fill;
            Paint(canvas, outline, style.Fill, opacity * style.FillOpacity);
        }

        if (strokes)
        {
            using var dashes = style.MakeDashes();
            (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, style.StrokeWidth, dashes);
            (paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) = (style.Cap, style.Join, SvgStyle.MiterLimit);
            Paint(canvas, outline, style.Stroke, opacity * style.StrokeOpacity);
            // The dashes are disposed at the end of this block, and the shared paint must not
            // carry them into the next shape.
            paint.PathEffect = null;
        }
    }

    private void Paint(SKCanvas canvas, SKPath outline, string ink, float opacity)
    {
        using var gradient = ink.StartsWith("url(", StringComparison.Ordinal) ? SvgGradient.Make(Referent(ink), outline) : null;
        // Null for a plain colour, which also clears the gradient of an earlier shape. Under a
        // gradient the paint is white, so only its opacity counts.
        paint.Shader = gradient;
        paint.Color = SvgValues.Color(gradient is null ? ink : "white", opacity);
        canvas.DrawPath(outline, paint);
    }

    private SKPath OutlineOf(XElement element)
    {
        if (!outlines.TryGetValue(element, out var outline))
        {
            outlines[element] = outline = element.Name.LocalName == "clipPath" ? Unite(element) : SvgShapes.Outline(element);
        }

        return outline;
    }

    /// <summary>
    /// Matrices apply from left to right: a used shape's own transform, the use's x and y, the
    /// use's transform, then the clip's.
    /// </summary>
    private SKPath Unite(XElement clip)
    {
        SKPath? united = null;
        foreach (var part in clip.Elements())
        {
            var (shape, place) = (part, part.Transform("transform") * clip.Transform("transform"));
            if (part.Name.LocalName == "use")
            {
                shape = Used(part);
                place = shape.Transform("transform") * Matrix3x2.CreateTranslation(part.Number("x"), part.Number("y")) * place;
            }

            // Made afresh instead of taken from the kept outlines, because it is transformed in
            // place and may be disposed below.
            var outline = SvgShapes.Outline(shape);
            outline.FillType = SvgValues.FillRule(shape.Text("clip-rule") ?? part.Text("clip-rule") ?? clip.Text("clip-rule"));
            outline.Transform(place.ToSkia());
            // The first outline becomes the result and is kept. From the second on, both inputs
            // are disposed once their union is made.
            using var earlier = united;
            using var added = earlier is null ? null : outline;
            united = earlier is null ? outline : earlier.Op(outline, SKPathOp.Union);
        }

        // A clip without parts gives an empty path, which hides all that it clips.
        return united ?? new SKPath();
    }

    /// <summary>
    /// Matching the local name accepts href with or without a namespace prefix.
    /// </summary>
    private XElement Used(XElement use) =>
        Referent(use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "#");

    /// <param name="reference">"#id" or "url(#id)".</param>
    private XElement Referent(string reference)
    {
        // In "url(#a)" the # is at 4, so the slice from 5 is "a)", trimmed to "a".
        var id = reference.AsSpan(reference.IndexOf('#') + 1).TrimEnd(')');
        return byId.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id, out var element)
            ? element
            : throw new ContentException($"it refers to \"{id}\", which it does not define");
    }
}
