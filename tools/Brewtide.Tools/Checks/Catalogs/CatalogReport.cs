using System.Globalization;
using System.Reflection;
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Notes faults under the file of the catalog that has them.</summary>
public sealed class CatalogReport(Findings findings)
{
    private readonly HashSet<(object Catalog, string Fault)> noted = [];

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

    /// <summary>A fault is noted once, however many days or records run into it.</summary>
    public void Require(bool holds, object catalog, string fault)
    {
        if (!holds && noted.Add((catalog, fault)))
        {
            findings.Fault(Content.PathOfLoaded(catalog), fault);
        }
    }

    public void RequireUnique<T>(IEnumerable<T> keys, object catalog)
        where T : notnull
    {
        foreach (var (key, count) in keys.CountBy(key => key))
        {
            Require(count == 1, catalog, $"{key} is used {count} times");
        }
    }

    /// <summary>Each expected key is there once, and no other is.</summary>
    public void RequireExactly<T>(IEnumerable<T> keys, IEnumerable<T> expected, object catalog)
        where T : notnull
    {
        var (found, wanted) = (keys.ToList(), expected.ToList());
        RequireUnique(found, catalog);
        wanted.ForEach(key => Require(found.Contains(key), catalog, $"{key} is missing"));
        found.ForEach(key => Require(wanted.Contains(key), catalog, $"{key} is unknown"));
    }

    /// <summary>The text holds a number for each of so many levels. Answers whether it does.</summary>
    public bool RequireEntries(UpgradeString? values, int count, object catalog, string what, bool whole = false)
    {
        var entries = values?.UpgradeSequence?.Split('/') ?? [];
        var style = whole ? NumberStyles.Integer : NumberStyles.Float;
        var areNumbers = entries.All(entry =>
            float.TryParse(entry, style, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number));
        Require(entries.Length >= count, catalog, $"{what} has {entries.Length} entries and needs {count}");
        Require(areNumbers, catalog, $"{what} holds something that is no {(whole ? "whole number" : "number")}");
        return entries.Length >= count && areNumbers;
    }

    /// <summary>The statistic is one that the cloud copy has a short key for, and gives back unharmed.</summary>
    public void RequireStatistic(string key, object catalog)
    {
        var shortened = StatsTracker.CompressStatKeys(key + "=1");
        Require(
            key.Contains("STATS_") && !shortened.Contains("STATS")
                && StatsTracker.DecompressStatKeys(shortened) == key + "=1",
            catalog,
            $"{key} is not a statistic");
    }
}
