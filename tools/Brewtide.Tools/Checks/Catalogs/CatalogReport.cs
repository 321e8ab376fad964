using System.Reflection;
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tools;

/// <summary>Notes faults under the file of the catalog that has them.</summary>
public sealed class CatalogReport(Findings findings)
{
    /// <summary>Every catalog; null when one cannot be read, as nothing could then be said of the others.</summary>
    public List<object>? ReadAll()
    {
        var properties = typeof(Catalogs).GetProperties();
        List<object> catalogs = [];
        foreach (var property in properties)
        {
            findings.Try("catalogs", () => catalogs.Add(
                property.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!));
        }

        return catalogs.Count == properties.Length ? catalogs : null;
    }

    public void Require(bool holds, object catalog, string fault) =>
        findings.Require(holds, Content.PathOfLoaded(catalog), fault);

    public void RequireUnique<T>(IEnumerable<T> keys, object catalog)
        where T : notnull
    {
        foreach (var (key, count) in keys.CountBy(key => key))
        {
            Require(count == 1, catalog, $"{key} is used {count} times");
        }
    }

    /// <summary>The text holds a number for each of so many levels.</summary>
    public void RequireEntries(UpgradeString? values, int count, object catalog, string what)
    {
        var entries = values?.UpgradeSequence?.Split('/') ?? [];
        Require(entries.Length >= count, catalog, $"{what} has {entries.Length} entries and needs {count}");
        Require(entries.All(entry => StringParse.TryFloat(entry, out _)), catalog, $"{what} holds something that is no number");
    }

    /// <summary>The statistic is one that the cloud copy has a short key for, and gives back unharmed.</summary>
    public void RequireStatistic(string key, object catalog)
    {
        var shortened = StatsTracker.CompressStatKeys(key + "=1");
        Require(
            key.Contains("STATS_") && !shortened.Contains("STATS") && StatsTracker.DecompressStatKeys(shortened) == key + "=1",
            catalog,
            $"{key} is not a statistic");
    }
}
