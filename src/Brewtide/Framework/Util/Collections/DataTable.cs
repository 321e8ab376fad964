/*
 * Keeps one cell per key, with a field for each kind of value. Setters replace the whole cell and
 * getters read one field of it, so a key holds one kind at a time.
 */
namespace Brewtide.Framework;

/// <summary>Floats, ints and texts by key. A key that is absent, or holds another kind, reads as 0 or null.</summary>
public sealed class DataTable
{
    private readonly Dictionary<string, Cell> table = [];

    public float FloatForKey(string key) => table.GetValueOrDefault(key).Float;

    public void SetFloatForKey(string key, float value) => table[key] = new Cell(Float: value);

    /// <summary>
    /// An absent key starts from 0. On a key that holds the int 5, adding 2 leaves the float 2, and
    /// the int then reads 0.
    /// </summary>
    public void AddFloatForKey(string key, float value) => SetFloatForKey(key, FloatForKey(key) + value);

    public void SubtractFloatForKey(string key, float value) => AddFloatForKey(key, -value);

    public int IntForKey(string key) => table.GetValueOrDefault(key).Int;

    public void SetIntForKey(string key, int value) => table[key] = new Cell(Int: value);

    public void AddIntForKey(string key, int value) => SetIntForKey(key, IntForKey(key) + value);

    public void SubtractIntForKey(string key, int value) => AddIntForKey(key, -value);

    public string? StringForKey(string key) => table.GetValueOrDefault(key).Text;

    public void SetStringForKey(string key, string? value) => table[key] = new Cell(Text: value);

    public void Clean() => table.Clear();

    /// <summary>
    /// A missing key yields the default cell, whose zeros and null match these defaults.
    /// </summary>
    private readonly record struct Cell(float Float = 0, int Int = 0, string? Text = null);
}
