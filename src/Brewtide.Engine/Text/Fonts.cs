using System.Collections.Concurrent;

namespace Brewtide.Engine;

/// <summary>
/// The fonts in <c>content/fonts</c>. What the game's typeface lacks comes from the files in
/// <c>fallback/</c>: first those whose name starts with the language's code, then the others. A language's
/// own font also draws the few marks whose forms differ there.
/// </summary>
public static class Fonts
{
    private const string FallbackFolder = "fonts/fallback";

    private static readonly ConcurrentDictionary<string, FontFace> Faces = new();

    /// <summary>The files of the game's own typeface, one for each weight, which every text is drawn with.</summary>
    public static IReadOnlyList<string> Typeface { get; } =
        [.. Enum.GetValues<FontWeight>().Select(weight => $"fonts/Nunito-{weight}.ttf")];

    private static readonly PerRun<FontFace[]> Main = new(() => [.. Typeface.Select(Load)]);

    private static readonly PerRun<Dictionary<string, (FontFace, bool)[]>> Fallbacks = new(() => []);

    /// <summary>Whether any font can draw a character.</summary>
    public static bool Have(int codePoint) => FaceFor(codePoint, FontWeight.Bold).Has(codePoint);

    internal static FontFace FaceFor(int codePoint, FontWeight weight)
    {
        var main = Main.Value[(int)weight];
        var isLacking = !main.Has(codePoint);
        if (isLacking || HasLocalForms(codePoint))
        {
            foreach (var (face, isOwn) in FallbacksFor(Strings.Language))
            {
                if ((isLacking || isOwn) && face.Has(codePoint))
                {
                    return face;
                }
            }
        }

        return main;
    }

    /// <summary>Chinese and Japanese set these marks a whole character wide, and the dots at half height.</summary>
    private static bool HasLocalForms(int codePoint) => codePoint is '…' or '“' or '”';

    private static (FontFace Face, bool IsOwn)[] FallbacksFor(string language)
    {
        if (!Fallbacks.Value.TryGetValue(language, out var faces))
        {
            Fallbacks.Value[language] = faces =
            [
                .. Content.List(FallbackFolder, "*.?tf")
                    .Select(path => (Load(path), IsOwn: IsFor(language, path)))
                    .OrderByDescending(font => font.IsOwn),
            ];
        }

        return faces;
    }

    private static bool IsFor(string language, string path) =>
        Path.GetFileName(path).StartsWith(language, StringComparison.Ordinal);

    private static FontFace Load(string path) => Faces.GetOrAdd(Content.PathOf(path), file => new FontFace(file));
}
