using System.Reflection;
using Brewtide.Data;

namespace Brewtide.Scenes;

/// <summary>
/// Finds the pictures, rigs and sounds that the catalogs, effects, rigs, templates and scenes name and the content
/// lacks, or cannot read. It builds everything once, in a run of its own, so a worker can do it while the game plays.
/// </summary>
public static class ContentSurvey
{
    /// <summary>Each finding says what names the file, and what is wrong with it.</summary>
    public static List<string> Find(string contentFolder)
    {
        List<string> findings = [];
        var place = "";
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Failure)
            {
                findings.Add($"{place}: {entry.Exception?.Message ?? entry.Message}");
            }
        }

        void Try(string what, Action action)
        {
            place = what;
            try
            {
                action();
            }
            catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
            {
                findings.Add(error.Message.StartsWith(what, StringComparison.Ordinal) ? error.Message : $"{what}: {error.Message}");
            }
            catch (Exception)
            {
                // Whatever else goes wrong, the real run meets it too, and has a log to tell it in.
            }
        }

        using var run = new Runtime(new RuntimeOptions
        {
            ContentFolder = contentFolder,
            DataFolder = "",
            CacheFolder = "",
            Log = Note,
        });
        Templates.RegisterAll(typeof(Game).Assembly);
        Effects.RegisterAll();
        List<object> catalogs = [];
        foreach (var catalog in typeof(Catalogs).GetProperties())
        {
            Try("catalogs", () => catalogs.Add(catalog.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!));
        }

        foreach (var catalog in catalogs)
        {
            var file = Content.PathOfLoaded(catalog);
            foreach (var (bundle, name) in CatalogArt.Named(catalog).Where(art => !CatalogArt.IsIn(art.Bundle, art.Name)))
            {
                var isMissing = Art.BundleOf(name) is null && !CatalogArt.IsRig(name);
                findings.Add(isMissing ? $"art/{bundle}/{name}.svg: it is missing, and {file} names it" : $"{file}: there is no {name} in {bundle}");
            }
        }

        foreach (var name in Content.List("rigs", "*.json").Select(Path.GetFileNameWithoutExtension))
        {
            Try($"rigs/{name}.json", () => RequireSkin(Art.Rig(name!)?.DefaultSkin));
        }

        Try("catalogs/guests.json", () => Catalogs.Guests.shopData.ForEach(guest => RequireSkin(guest.defaultSkin)));
        Try("catalogs/customers.json", () => Catalogs.Customers.lists.SelectMany(list => list.customerBlueprintList)
            .SelectMany(customer => customer.skinKeys).ToList().ForEach(skin => RequireSkin(skin.skinKey)));
        foreach (var name in Effects.Names)
        {
            Try($"effects/{name}.json", () => Effects.Build(name));
        }

        foreach (var (name, template) in Templates.All.ToList())
        {
            Try($"template {name}", () => template.Build());
        }

        foreach (var (name, build) in Templates.AllScenes.ToList())
        {
            Try($"scene {name}", () => _ = build().ToList());
        }

        return [.. findings.Distinct()];
    }

    private static void RequireSkin(string? name)
    {
        if (name is not null && Art.BundleOf(name) is null)
        {
            throw new ContentException($"There is no skin \"{name}\".");
        }
    }
}
