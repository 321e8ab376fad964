using System.Globalization;
using System.Xml;

namespace Brewtide.Engine;

/// <summary>An SVG and what its root element says, which is read without parsing the drawing.</summary>
internal sealed class SvgSource
{
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Ignore };

    private readonly Func<TextReader> open;

    /// <exception cref="ContentException">The root is malformed. The message names the file.</exception>
    public SvgSource(string file, Func<TextReader> open)
    {
        File = file;
        this.open = open;
        try
        {
            using var text = open();
            using var root = XmlReader.Create(text, ReaderSettings);
            root.MoveToContent();
            var box = FourNumbers(root, "viewBox") ?? throw new FormatException("the root has no viewBox");
            Corner = new Vector2(box.X, box.Y);
            Size = box is { Z: > 0, W: > 0 } ? new Vector2(box.Z, box.W) : throw new FormatException("it has no area");
            var slice = FourNumbers(root, "data-slice") ?? Vector4.Zero;
            Slice = new Slice(slice.X, slice.Y, slice.Z, slice.W);
            RigName = root.GetAttribute("data-rig");
            IsSoft = root.GetAttribute("data-soft") == "true";
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            throw new ContentException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>How faults name it.</summary>
    public string File { get; }

    /// <summary>The top left corner as seen from the origin, y down.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    /// <summary>What it covers around its origin, y up.</summary>
    public Rect Area => new(Corner.X, -Corner.Y - Size.Y, Size.X, Size.Y);

    public Slice Slice { get; }

    /// <summary>The rig that this is a skin of; null for a sprite.</summary>
    public string? RigName { get; }

    /// <summary>
    /// A glow or rays, with no fine detail to lose: made no finer than the screen, however much it is enlarged, as a
    /// finer copy would look the same and take several times the memory.
    /// </summary>
    public bool IsSoft { get; }

    public string ReadText()
    {
        using var text = open();
        return text.ReadToEnd();
    }

    public SvgDrawing Parse()
    {
        using var text = open();
        return new SvgDrawing(text);
    }

    private static Vector4? FourNumbers(XmlReader element, string attribute)
    {
        if (element.GetAttribute(attribute) is not { } text)
        {
            return null;
        }

        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 4
            ? new Vector4(Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture)))
            : throw new FormatException($"{attribute} needs four numbers");
    }
}
