using System.Reflection;
using Brewtide.Data;
using Vexlore.AssetLocation;

namespace Brewtide.Scenes;

/// <summary>
/// Finds the fonts of the typeface, and the pictures, rigs and sounds that the catalogs, effects, rigs, templates and
/// scenes name, that the content lacks or cannot read. It builds everything once, in a run of its own, so a worker can do it while the game plays.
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
                var named = error.Message.StartsWith(what, StringComparison.Ordinal);
                findings.Add(named ? error.Message : $"{what}: {error.Message}");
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
            Try($"catalog {catalog.Name}", () =>
                catalogs.Add(catalog.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!));
        }

        foreach (var catalog in catalogs)
        {
            var file = Content.PathOfLoaded(catalog);
            foreach (var (bundle, name) in CatalogArt.Named(catalog).Where(art => !CatalogArt.IsIn(art.Bundle, art.Name)))
            {
                var isMissing = Art.BundleOf(name) is null && !CatalogArt.IsRig(name);
                findings.Add(isMissing
                    ? $"art/{bundle}/{name}.svg: it is missing, and {file} names it"
                    : $"{file}: there is no {name} in {bundle}");
            }
        }

        findings.AddRange(Fonts.Typeface.Where(font => !Content.Exists(font)).Select(font =>
            $"{font}: it is missing, and every text is drawn with it"));

        foreach (var name in Content.List("rigs", "*.json").Select(Path.GetFileNameWithoutExtension))
        {
            Try($"rigs/{name}.json", () => RequireSkin(body: null, Art.Rig(name!)?.DefaultSkin));
        }

        foreach (var guest in catalogs.OfType<GuestList>().SelectMany(guests => guests.shopData))
        {
            Try("catalogs/guests.json", () => RequireSkin(guest.skelDataLocation, guest.defaultSkin));
        }

        foreach (var customers in catalogs.OfType<CustomerMasterList>())
        {
            var skins = customers.lists.SelectMany(list => list.customerBlueprintList).SelectMany(one => one.skinKeys);
            foreach (var skin in skins)
            {
                Try("catalogs/customers.json", () =>
                    RequireSkin(customers.GetCustomerPreset(skin.presetKey)?.prefab, skin.skinKey));
            }
        }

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

    /// <summary>The rig that wears the skin, if one is named, and the skin are there.</summary>
    private static void RequireSkin(AssetLocation? body, string? skin)
    {
        if (body is not null && !CatalogArt.IsRig(body.assetName))
        {
            throw new ContentException($"There is no rig \"{body.assetName}\".");
        }

        if (skin is not null && Art.BundleOf(skin) is null)
        {
            throw new ContentException($"There is no skin \"{skin}\".");
        }
    }
}
