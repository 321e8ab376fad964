using System.Collections;
using System.Text.Json.Serialization;

namespace Brewtide.Tutorial;

/// <summary>Pairs of texts in their authored order. A key may repeat; a lookup finds its first pair.</summary>
[JsonConverter(typeof(ActionSearchTableConverter))]
public sealed class ActionSearchTable : IEnumerable<ActionKeyPair>
{
    public readonly List<ActionKeyPair> table = [];

    public int Count => table.Count;

    public void Add(string key, string value) => table.Add(new ActionKeyPair(key, value));

    public string? GetValueForKey(string key) => PairForKey(key)?.value;

    public bool ContainsKey(string key) => PairForKey(key) is not null;

    public bool BoolForKey(string key) => PairForKey(key)?.AsBool ?? false;

    /// <summary>The fallback stands for an absent or empty value; any other text that is no number reads as 0.</summary>
    public int IntForKey(string key, int fallback = 0) => PairForKey(key) is { value: not "" } pair ? pair.AsInt : fallback;

    /// <inheritdoc cref="IntForKey"/>
    public float FloatForKey(string key, float fallback = 0) =>
        PairForKey(key) is { value: not "" } pair ? pair.AsFloat : fallback;

    public void SetValueForKey(string key, string value)
    {
        if (!ContainsKey(key))
        {
            Add(key, value);
        }

        foreach (var pair in table.Where(pair => pair.key == key))
        {
            pair.value = value;
        }
    }

    public void RemoveValueForKey(string key) => table.RemoveAll(pair => pair.key == key);

    public void Clear() => table.Clear();

    public IEnumerator<ActionKeyPair> GetEnumerator() => table.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ActionKeyPair? PairForKey(string key) => table.Find(pair => pair.key == key);
}
