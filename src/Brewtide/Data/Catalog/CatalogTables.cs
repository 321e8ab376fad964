using System.Text.Json;

namespace Brewtide.Data;

/// <summary>The lookups that catalogs share.</summary>
internal static class CatalogTables
{
    /// <summary>Indexes records by their keys. Two with one key are a fault of the file being read.</summary>
    public static Dictionary<TKey, T> IndexBy<TKey, T>(this IEnumerable<T> records, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, T>();
        foreach (var record in records)
        {
            if (!table.TryAdd(keyOf(record), record))
            {
                throw new JsonException($"The key '{keyOf(record)}' is used twice.");
            }
        }

        return table;
    }

    /// <summary>What one of the keys, drawn at random, stands for; null when there are no keys.</summary>
    public static T? DrawOne<T>(this List<string> keys, Func<string, T?> resolve)
        where T : class => keys.Count > 0 ? resolve(Balance.GetRandomValueFromList(keys)) : null;
}
