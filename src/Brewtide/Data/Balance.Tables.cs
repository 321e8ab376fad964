using Brewtide.Framework;

namespace Brewtide.Data;

public static partial class Balance
{
    /// <summary>Whether the keys that both tables hold have the same values, read as floats.</summary>
    public static bool FloatHashtableEqual(SaveTable first, SaveTable second) =>
        SharedKeysAgree(first, second, (a, b) => a.AsFloat() == b.AsFloat() || a.ToString() == b.ToString());

    public static bool IntHashtableEqual(SaveTable first, SaveTable second) =>
        SharedKeysAgree(first, second, (a, b) => a.AsInt() == b.AsInt());

    /// <summary>The strict comparison: the int 1 and the float 1 differ.</summary>
    public static bool HashtableEqual(SaveTable first, SaveTable second) =>
        SharedKeysAgree(first, second, (a, b) => a == b);

    /// <summary>A copy without the zeros, in which every value is a float.</summary>
    public static SaveTable RemoveZeroValuesFromHashtable(SaveTable table) =>
        SaveTable.From(ConvertHashtableToFloatDictionary(table).Where(entry => entry.Value != 0), value => value);

    public static Dictionary<string, float> ConvertHashtableToFloatDictionary(SaveTable table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value.AsFloat());

    public static Dictionary<string, int> ConvertHashtableToIntDictionary(SaveTable table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value.RoundToInt());

    public static Dictionary<string, string> ConvertHashtableToStringDictionary(SaveTable table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    /// <summary>
    /// The compact text of a table, as in <c>A=1|B=2.5f</c>. Cloud saves hold this form, so it cannot learn to
    /// escape: keys and texts must do without '=' and '|'.
    /// </summary>
    public static string ConvertHashtableToString(SaveTable table) =>
        string.Join('|', table.Select(entry => $"{entry.Key}={entry.Value}{(entry.Value.IsFloat ? "f" : "")}"));

    /// <summary>Reads a compact text back. Of two entries with one key, the first counts.</summary>
    public static SaveTable ConvertStringToHashtable(string? input, bool numeric)
    {
        var table = new SaveTable();
        if (string.IsNullOrEmpty(input))
        {
            return table;
        }

        foreach (var entry in input.Split('|'))
        {
            if (entry.Split('=') is not [var key, var text, ..])
            {
                throw new FormatException($"The entry '{entry}' has no value.");
            }

            if (!table.ContainsKey(key))
            {
                table[key] = numeric ? ParseNumber(text) : text;
            }
        }

        return table;
    }

    public static string RemoveNanValues(string input) => input.Replace("NaN", "0", StringComparison.Ordinal);

    private static SaveValue ParseNumber(string text) =>
        text.EndsWith('f') ? (SaveValue)StringParse.Float(text[..^1]) : (SaveValue)StringParse.Int32(text);

    private static bool SharedKeysAgree(SaveTable first, SaveTable second, Func<SaveValue, SaveValue, bool> agree)
    {
        foreach (var (key, value) in first)
        {
            if (second.TryGetValue(key, out var other) && !agree(value, other))
            {
                Log.Info($"SOMETHINGS DIFFERENT {key} {value} {other}");
                return false;
            }
        }

        return true;
    }
}
