using System.Globalization;

namespace Brewtide.Engine;

/// <summary>
/// The string table. The text of <c>Recipes.Red</c> is <c>"Red"</c> in <c>content/text/[language]/Recipes.json</c>;
/// what a language lacks is shown in English.
/// </summary>
public static class Strings
{
    public const string English = "en";

    private const string Folder = "text";

    private static readonly PerRun<string> Current = new(() => English);
    private static readonly PerRun<Action?> Listeners = new();
    private static readonly PerRun<Dictionary<string, Dictionary<string, string>>> Tables = new(() => []);

    public static event Action? LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The code of the language in use, such as "en" or "pt-BR".</summary>
    public static string Language
    {
        get => Current.Value;
        set
        {
            if (value != Current.Value)
            {
                Current.Value = value;
                Log.Guard(Listeners.Value);
            }
        }
    }

    /// <summary>The codes of the languages that have texts.</summary>
    public static IEnumerable<string> Languages => Files().Select(LanguageOf).Distinct();

    /// <summary>The text of a key, or null when there is none.</summary>
    public static string? Find(string key) =>
        TableOf(Language).GetValueOrDefault(key) ?? TableOf(English).GetValueOrDefault(key);

    /// <summary>The text of a key. A missing one is logged as a failure and shows as the key; no key is no text.</summary>
    public static string Get(string key)
    {
        var text = key.Length == 0 ? "" : Find(key);
        if (text is null)
        {
            Log.Failure("MISSING TRANSLATION KEY: " + key);
        }

        return text ?? key;
    }

    /// <summary>The text of a key with its placeholders filled. Those that have no value yet stay empty.</summary>
    public static string Format(string key, params object?[] values)
    {
        const int MostPlaceholders = 10;
        var text = Get(key);
        if (!text.Contains('{') || text == key)
        {
            return text;
        }

        var padded = new object?[Math.Max(values.Length, MostPlaceholders)];
        values.CopyTo(padded, 0);
        return string.Format(CultureInfo.InvariantCulture, text, padded);
    }

    /// <summary>All that one language has, by whole key.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(string language)
    {
        if (!Tables.Value.TryGetValue(language, out var table))
        {
            table = [];
            foreach (var file in Files().Where(file => LanguageOf(file) == language))
            {
                var section = Path.GetFileNameWithoutExtension(file);
                foreach (var (name, text) in Content.Read(file, EngineKinds.Strict.DictionaryStringString))
                {
                    table[name.Length == 0 ? section : $"{section}.{name}"] = text;
                }
            }

            Tables.Value[language] = table;
        }

        return table;
    }

    private static string[] Files() => Content.List(Folder, "*.json", deep: true);

    private static string LanguageOf(string file) => file.Split('/')[1];
}
