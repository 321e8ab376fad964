/*
 * Checks the shared art and rig libraries and returns the faults as lines of text. Find reports
 * clashing names first, then the pictures, which are checked in parallel, then the rigs that could
 * not be read and those that could. Catching wraps each check, so that an exception becomes one
 * more line and the other files are still checked. A picture is drawn on trial only when its
 * markup has no faults.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brewtide.Engine;

/// <summary>Looks through all the pictures and rigs for what would not draw, or not as it was meant.</summary>
public static partial class ArtFaults
{
    private const float TrialScale = 0.25f;

    public static int PictureCount => ArtLibrary.Current.Files.Length;

    public static int RigCount => RigLibrary.Current.Names.Count();

    /// <summary>Each fault starts with its file.</summary>
    public static List<string> Find()
    {
        var (files, rigs) = (ArtLibrary.Current.Files, RigLibrary.Current);
        // The first of several twins is the one that ArtLibrary finds by name, as it keeps the
        // first it meets; the others are reported. AsOrdered keeps the lines in the order of the
        // files despite the parallel work.
        return
        [
            .. files.GroupBy(file => file.Name).SelectMany(twins =>
                twins.Skip(1).Select(twin => $"{twin.Path}: its name is taken by {twins.First().Path}")),
            .. files.AsParallel().AsOrdered().SelectMany(file => Catching(file.Path, () => OfPicture(file, rigs))),
            .. rigs.Unreadable,
            .. rigs.Names.SelectMany(name => Catching($"rigs/{name}.json", () => OfRig(rigs.Require(name)))),
        ];
    }

    private static List<string> Catching(string path, Func<IEnumerable<string>> faults)
    {
        try
        {
            // The list is filled inside the try because the checks are lazy iterators, which would
            // otherwise throw in the caller. When one throws, the faults it had already yielded
            // are dropped.
            return [.. faults().Select(fault => $"{path}: {fault}")];
        }
        catch (Exception error)
        {
            return [error.Message.StartsWith(path, StringComparison.Ordinal) ? error.Message : $"{path}: {error.Message}"];
        }
    }

    private static IEnumerable<string> OfPicture(ArtFile file, RigLibrary rigs)
    {
        var source = file.Source;
        if (!SnakeCase().IsMatch(file.Name))
        {
            yield return "its name is not in snake case";
        }

        // Borders that add up to exactly the size pass.
        if (source.Slice.Left + source.Slice.Right > source.Size.X || source.Slice.Top + source.Slice.Bottom > source.Size.Y)
        {
            yield return "its slice's borders are larger than it is";
        }

        if (source.RigName is { } rig && !rigs.Names.Contains(rig))
        {
            yield return $"it is a skin of \"{rig}\", and there is no such rig";
        }

        var markupFaults = OfMarkup(source.ReadText());
        foreach (var fault in markupFaults)
        {
            yield return fault;
        }

        if (markupFaults.Count > 0)
        {
            yield break;
        }

        // Small pictures are drawn larger, to give a diagonal of at least 16 pixels: 30 by 40 has
        // a diagonal of 50 and gets 0.32, while 300 by 400 stays at 0.25.
        using var trial = (file.Skin ?? file.Sprite!.Texture).Art!.Rasterise(Math.Max(TrialScale, 16 / source.Size.Length()));
        if (!trial.GetPixelSpan().ContainsAnyExcept((byte)0))
        {
            yield return "it draws nothing";
        }
    }

    private static List<string> OfMarkup(string text)
    {
        // Text that is not well-formed XML throws here, and Catching reports it.
        var elements = XDocument.Parse(text).Descendants().ToList();
        var ids = elements.Select(element => (string?)element.Attribute("id")).OfType<string>().ToList();
        return
        [
            .. elements.Select(element => element.Name.LocalName).Except(SvgVocabulary.Elements).Select(name => $"it uses <{name}>"),
            .. elements.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration)
                .Select(attribute => attribute.Name.LocalName).Except(SvgVocabulary.Attributes)
                .Select(name => $"it uses the attribute {name}"),
            .. ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"the id \"{id.Key}\" is taken twice"),
            .. Reference().Matches(text).Select(match => match.Groups[1].Value).Except(ids)
                .Select(id => $"it refers to \"{id}\", which it does not define"),
        ];
    }

    private static IEnumerable<string> OfRig(Rig rig)
    {
        // A default skin that does not exist gives null here, and so is reported too.
        if (ArtLibrary.Current.Find(rig.DefaultSkin)?.Source.RigName != rig.Name)
        {
            yield return $"\"{rig.DefaultSkin}\" is not one of its skins";
        }

        // Bundles are known by their pictures, so a folder without any SVG does not count.
        if (!ArtLibrary.Current.ByBundle.Contains(rig.Bundle))
        {
            yield return $"there is no bundle \"{rig.Bundle}\"";
        }
    }

    [GeneratedRegex("^[a-z0-9]+(_[a-z0-9]+)*$")]
    private static partial Regex SnakeCase();

    /// <summary>
    /// Captures the id in url(#a) or href="#a"; an href without the # is not matched.
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
