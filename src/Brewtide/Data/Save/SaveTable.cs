namespace Brewtide.Data;

/// <summary>Saved values by their case-sensitive keys.</summary>
public sealed class SaveTable : Dictionary<string, SaveValue>
{
    public static SaveTable From<T>(IEnumerable<KeyValuePair<string, T>> entries, Func<T, SaveValue> convert)
    {
        var table = new SaveTable();
        foreach (var (key, value) in entries)
        {
            table[key] = convert(value);
        }

        return table;
    }

    /// <summary>The key's value. A missing key is first stored with <paramref name="initial"/>.</summary>
    public SaveValue Read(string key, SaveValue initial)
    {
        if (!TryGetValue(key, out var value))
        {
            this[key] = value = initial;
        }

        return value;
    }
}
