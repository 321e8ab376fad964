namespace Nimbit;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    /// <summary>Copies the pairs into the lists, ready to be stored.</summary>
    public void WriteLists()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    /// <summary>Rebuilds the pairs from freshly loaded lists, padding the shorter. A repeated key throws.</summary>
    public void ReadLists()
    {
        Clear();
        Pad(keys, values.Count);
        Pad(values, keys.Count);
        for (var i = 0; i < keys.Count; i++)
        {
            Add(keys[i], values[i]);
        }
    }

    private static void Pad<T>(List<T> list, int count)
    {
        while (list.Count < count)
        {
            list.Add("" is T empty && typeof(T) == typeof(string) ? empty : Activator.CreateInstance<T>());
        }
    }
}
