namespace Vexlore.Util;

/// <summary>An option for a <see cref="WeightedRandomizer{T}"/>.</summary>
public sealed class WeightedItem<T>
{
    public required T item;
    public int weight;
}
