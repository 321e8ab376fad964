namespace Vexlore.Util;

/// <summary>Picks among options, each as often as its share of the total weight.</summary>
public sealed class WeightedRandomizer<T> where T : notnull
{
    private readonly OrderedDictionary<T, int> dictionary = [];
    private int totalWeight;

    /// <summary>Adds the option, or adds to its weight if it is there already.</summary>
    public void AddOption(T t, int weight)
    {
        dictionary[t] = dictionary.GetValueOrDefault(t) + weight;
        totalWeight += weight;
    }

    public void AddItem(WeightedItem<T> item) => AddOption(item.item, item.weight);

    public void ClearOptions()
    {
        dictionary.Clear();
        totalWeight = 0;
    }

    /// <summary>One option, or the default value if none has any weight.</summary>
    public T? GetOne()
    {
        var roll = totalWeight > 0 ? Chance.Range(0, totalWeight) : 0;
        foreach (var (option, weight) in dictionary)
        {
            roll -= weight;
            if (roll < 0)
            {
                return option;
            }
        }

        return default;
    }
}
