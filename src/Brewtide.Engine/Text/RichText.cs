/*
 * Turns tagged text into a flat list of spans, each with the style in force where it stands. Parse
 * walks the matches of one pattern, which Strip and Tags share, so all three agree on what a tag
 * is. Open colors and sizes are kept on separate stacks, and bold as a depth.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brewtide.Engine;

/// <summary>
/// Reads the tags of a text: <c>color=#RRGGBB[AA]</c>, <c>size=N</c> and <c>b</c>, which nest, and
/// <c>sprite=N</c>. Anything else between angle brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The tags of a text, in order.</summary>
    public static IEnumerable<string> Tags(string text) => Tag().Matches(text).Select(tag => tag.Value);

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color?>();
        var sizes = new Stack<float?>();
        var heavy = 0;
        var start = 0;

        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            // Must come before the switch, so that text ahead of a tag keeps the old style.
            // "a<b>b</b>" gives a plain "a" and a heavy "b".
            AddTextUpTo(tag.Index);
            start = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color": colors.Push(Color.Hex(value)); break;
                // A closing tag with nothing open is ignored, here and for size and bold.
                case "/color": colors.TryPop(out _); break;
                case "size": sizes.Push(Number(value)); break;
                case "/size": sizes.TryPop(out _); break;
                case "b": heavy++; break;
                case "/b": heavy = Math.Max(0, heavy - 1); break;
                // The pattern leaves only sprite for this case; its span has no words but carries
                // the current style.
                default: spans.Add(Span("") with { Sprite = Number(value) }); break;
            }
        }

        AddTextUpTo(text.Length);
        return spans;

        TextSpan Span(string words) =>
            new(words, colors.TryPeek(out var color) ? color : null, sizes.TryPeek(out var size) ? size : null, heavy > 0);

        void AddTextUpTo(int end)
        {
            if (end > start)
            {
                spans.Add(Span(text[start..end]));
            }
        }
    }

    /// <summary>
    /// The pattern lets through one to three digits, so the value is 0 to 999 and parsing cannot
    /// fail.
    /// </summary>
    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    [GeneratedRegex("<(?:(?<name>color)=#(?<value>[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})"
        + "|(?<name>size|sprite)=(?<value>[0-9]{1,3})|(?<name>b|/b|/color|/size))>")]
    private static partial Regex Tag();
}
