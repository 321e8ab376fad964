/*
 * Holds the texts of each language against the English ones, and the English ones against the keys
 * that the game's code can ask for. Run checks the English keys once through KeyUses, then goes
 * through the languages in the catalog. Each step runs inside Try, so a table that cannot be read
 * costs only its own step. CheckLanguage also changes the shared Strings.Language and does not set
 * it back.
 */
using System.Text.RegularExpressions;
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// Every text is used, is there in every language with the same placeholders and tags, can be drawn, and calls the game
/// by the title that its language gives it.
/// </summary>
internal sealed partial class TextCheck : ICheck
{
    private const string GameTitle = "MainMenu.GameTitle";

    public void Run(Findings findings)
    {
        findings.Try("text/en", () => CheckKeys(findings));
        foreach (var language in Catalogs.Languages.languageList)
        {
            findings.Try($"text/{language.code}", () => CheckLanguage(findings, language.code));
            // This name comes from the catalog and not from a text table, so CheckLanguage does
            // not cover it.
            CheckLetters(findings, "catalogs/languages.json", language.code, language.localizedName);
        }
    }

    private static void CheckKeys(Findings findings)
    {
        var (keys, uses) = (Strings.TableOf(Strings.English).Keys.ToList(), new KeyUses());
        foreach (var key in keys.Where(key => !uses.Has(key)))
        {
            findings.Fault(FileOf(Strings.English, key), $"nothing uses \"{key}\"");
        }

        var sections = keys.Select(SectionOf).ToHashSet();
        // The other direction: a literal that is shaped like a key should have a text. Only
        // sections that the English texts have are considered, which keeps out other dotted names
        // in the code.
        foreach (var literal in uses.Literals.Where(literal => WholeKey().IsMatch(literal) && sections.Contains(SectionOf(literal))))
        {
            // A literal may be just the beginning of a key that is completed at run time, so
            // "Shop.Item" is satisfied by "Shop.ItemName".
            var isKnown = keys.Exists(key => key.StartsWith(literal, StringComparison.Ordinal));
            findings.Require(isKnown, FileOf(Strings.English, literal), $"\"{literal}\" is missing");
        }

        findings.Count("texts", keys.Count);
    }

    private static void CheckLanguage(Findings findings, string language)
    {
        var (english, table) = (Strings.TableOf(Strings.English), Strings.TableOf(language));
        Strings.Language = language;
        // English must have the title, or the lookup throws and Try reports it. Another language
        // may lack it, which leaves null here and is reported in the loop.
        var (title, englishTitle) = (table.GetValueOrDefault(GameTitle), english[GameTitle]);
        // The union also brings up keys that only the translation has.
        foreach (var key in english.Keys.Union(table.Keys))
        {
            var file = FileOf(language, key);
            if (!english.TryGetValue(key, out var source))
            {
                findings.Fault(file, $"\"{key}\" has no English text");
            }
            else if (table.GetValueOrDefault(key) is not { Length: > 0 } text)
            {
                findings.Fault(file, $"\"{key}\" is missing");
            }
            else
            {
                // Marks come sorted, so a translation may move them: "{0} of {1}" matches "{1}:
                // {0}". Using one twice where English has it once does not match.
                findings.Require(Marks(text).SequenceEqual(Marks(source)), file, $"\"{key}\" has other placeholders or tags than in English");
                CheckLetters(findings, file, key, text);
                findings.Require(
                    title == englishTitle || !text.Contains(englishTitle, StringComparison.Ordinal),
                    file,
                    $"\"{key}\" calls the game \"{englishTitle}\" where this language calls it \"{title}\"");
            }
        }
    }

    private static void CheckLetters(Findings findings, string file, string key, string text)
    {
        // Goes by runes, so a character made of two UTF-16 units is looked up as one. Line breaks
        // need no glyph.
        var lacking = text.EnumerateRunes().Where(letter => letter.Value != '\n' && !Fonts.Have(letter.Value)).Distinct().ToList();
        findings.Require(lacking.Count == 0, file, $"no font has the \"{string.Concat(lacking)}\" of \"{key}\"");
    }

    private static IEnumerable<string> Marks(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Concat(RichText.Tags(text)).Order(StringComparer.Ordinal);

    private static string SectionOf(string key) => key.Split('.')[0];

    private static string FileOf(string language, string key) => $"text/{language}/{SectionOf(key)}.json";

    /// <summary>
    /// Takes "{0}" or "{0:N1}" as one mark. Any other brace is a mark by itself, so "{name}" gives
    /// "{" and "}".
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Wants at least one dot, and a capital after each: "MainMenu.GameTitle" matches, "menu.json"
    /// does not.
    /// </summary>
    [GeneratedRegex(@"^\w+(\.[A-Z]\w*)+$")]
    private static partial Regex WholeKey();
}
