/*
 * Supplies the statistics rows in array order and finds a row's label by its key.
 */
namespace Brewtide.Data;

/// <summary>The rows of the statistics screen.</summary>
public sealed class StatsList
{
    public required StatsCategory[] statsList;

    public StatsCategory[] GetCategoryList() => statsList;

    /// <summary>
    /// StatsCategory is a struct, so an unknown key finds its default value, whose label is null.
    /// </summary>
    public string? GetLabelForKey(string key) => Array.Find(statsList, category => category.key == key).label;
}
