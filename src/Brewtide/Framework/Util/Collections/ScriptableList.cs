namespace Nimbit;

/// <summary>Authored data that is simply a list.</summary>
public class ScriptableList<T>
{
    public List<T> values = [];

    public T this[int index]
    {
        get => values[index];
        set => values[index] = value;
    }

    public void Add(T value) => values.Add(value);

    public void Remove(T value) => values.Remove(value);
}
