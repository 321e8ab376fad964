using System.Collections.Concurrent;

namespace Brewtide.Engine;

/// <summary>
/// The fonts in <c>content/fonts</c>. What the game's typeface lacks comes from the files in
/// <c>fallback/</c>: first those whose name starts with the language's code, then the others.
/// </summary>
public static class Fonts
{
    private const string FallbackFolder = "fonts/fallback";

    private static readonly ConcurrentDictionary<string, FontFace> Faces = new();

    private static readonly PerRun<FontFace[]> Main =
        new(() => [.. Enum.GetValues<FontWeight>().Select(weight => Load($"fonts/Nunito-{weight}.ttf"))]);

    private static readonly PerRun<Dictionary<string, FontFace[]>> Fallbacks = new(() => []);

    /// <summary>Whether any font can draw a character.</summary>
    public static bool Have(int codePoint) => FaceFor(codePoint, FontWeight.Bold).Has(codePoint);

    internal static FontFace FaceFor(int codePoint, FontWeight weight)
    {
        var main = Main.Value[(int)weight];
        if (!main.Has(codePoint))
        {
            foreach (var face in FallbacksFor(Strings.Language))
            {
                if (face.Has(codePoint))
                {
                    return face;
                }
            }
        }

        return main;
    }

    private static FontFace[] FallbacksFor(string language)
    {
        if (!Fallbacks.Value.TryGetValue(language, out var faces))
        {
            Fallbacks.Value[language] = faces =
            [
                .. Content.List(FallbackFolder, "*.?tf")
                    .OrderByDescending(path => Path.GetFileName(path).StartsWith(language, StringComparison.Ordinal))
                    .Select(Load),
            ];
        }

        return faces;
    }

    private static FontFace Load(string path) => Faces.GetOrAdd(Content.PathOf(path), file => new FontFace(file));
}
