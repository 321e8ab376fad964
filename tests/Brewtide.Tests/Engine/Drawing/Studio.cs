namespace Brewtide.Tests.Engine;

/// <summary>A small black stage on which a world unit is 128 pixels, with a content folder of the test's own.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    private const int Side = 640;
    private const float Tolerance = 0.04f;

    private readonly TemporaryFolder content = new();

    public Studio(params (string Path, string Text)[] files)
        : this(draws: false, files)
    {
    }

    public Studio(bool draws, params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(content.Path, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Game = Headless.Bare(new() { ContentFolder = content.Path, Size = new(2 * Side, Side), Draws = draws });
        Scene.Add(Camera.Build());
    }

    public Headless Game { get; }

    public static string Markup(string viewBox, string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}" {attributes}>{body}</svg>""";

    public static string Box(float x, float y, float width, float height, string fill = "#fff") =>
        FormattableString.Invariant($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" fill="{fill}"/>""");

    /// <summary>A white square of one world unit around the origin, tinted.</summary>
    public static SpriteRenderer Square(Color color, int order = 0) =>
        new() { Sprite = new Sprite(Texture.White), Size = Vector2.One, Color = color, SortingOrder = order };

    public static Node Add(params ReadOnlySpan<NodePart> parts) => Scene.Add(new Node().With(parts));

    /// <summary>Takes one picture, and requires these colours at these places in the world.</summary>
    public void Sees(params (float X, float Y, Color Color)[] expected) => Sees(Game.Picture(), expected);

    /// <summary>Requires these colours at these places in the world, in a picture already taken.</summary>
    public void Sees(Texture picture, params (float X, float Y, Color Color)[] expected)
    {
        foreach (var (x, y, color) in expected)
        {
            var pixel = Camera.Main.WorldToScreen(new Vector2(x, y));
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            var difference = new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B);
            Assert.True(difference.Length() < Tolerance, $"At ({x}, {y}) there is {seen.ToHex()}, not {color.ToHex()}.");
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        content.Dispose();
    }
}
