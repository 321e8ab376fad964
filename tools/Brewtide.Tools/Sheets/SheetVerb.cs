/*
 * Lists a bundle's exhibits twice: once in a bare game to count them, then in a second game whose
 * screen is sized by a ContactSheet for that count. The second run shows them, waits a moment and
 * saves the picture, and its findings decide how the verb concludes. Both runs use the same local
 * function, so the filter on captions cannot differ between them.
 */
using System.CommandLine;

namespace Brewtide.Tools;

/// <summary><c>sheet</c>: a contact sheet of a bundle's sprites, skins and clips, drawn by the game's own renderers.</summary>
public sealed class SheetVerb : IVerb
{
    private const string ParticlesName = "particles";

    public Command Describe()
    {
        var bundle = new Argument<string>("BUNDLE") { Description = $"A bundle, a folder of bundles, or \"{ParticlesName}\"" };
        var file = new Argument<string>("FILE") { Description = "The PNG to write" };
        var only = Workbench.OnlyOption("pictures");
        var command = new Command("sheet", "Save a contact sheet of a bundle's sprites and rig poses") { bundle, file, only };
        command.SetAction(given => Run(given.GetRequiredValue(bundle), given.GetRequiredValue(file), given.GetValue(only)));
        return command;
    }

    private static int Run(string bundle, string file, string? only)
    {
        // A run's screen has one size, so a first run counts the pictures and a second one draws them.
        List<Exhibit> List() => [.. ExhibitsOf(bundle).Where(exhibit => Workbench.Matches(exhibit.Caption, only))];
        var count = 0;
        // The block ends the counting game before the second one starts. Only the number is
        // carried over, and the exhibits are built anew.
        using (var counting = Headless.Bare())
        {
            counting.FailuresOf(() => count = List().Count);
        }

        // Must come before the sheet is made, which cannot be laid out for no pictures.
        if (count == 0)
        {
            return Workbench.Conclude([$"There is nothing to show of \"{bundle}\"."]);
        }

        var sheet = new ContactSheet(count);
        using var game = Headless.Bare(new() { Size = sheet.Size });
        var findings = new Findings(game);
        findings.Try(bundle, () =>
        {
            sheet.Show(List());
            // Gives effects time to show particles. Posed rigs have a speed of 0 and keep their
            // moment meanwhile.
            game.Wait(Exhibit.SettlingSeconds);
            game.SavePicture(file);
        });
        Workbench.PrintFigure("pictures", count);
        return Workbench.Conclude(findings.Faults);
    }

    /// <summary>
    /// The slash added to both sides makes whole folder names match: "a" takes "a" and "a/b" but
    /// not "ab", and "a/" means the same as "a". Within a bundle, sprites come before rigs.
    /// </summary>
    private static IEnumerable<Exhibit> ExhibitsOf(string folder) => folder == ParticlesName
        ? Effects.Names.Select(Exhibit.OfEffect)
        : Bundle.Names.Where(name => $"{name}/".StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal))
            .Select(name => Bundle.Open(name)!)
            .SelectMany(bundle => bundle.All<Sprite>().Select(Exhibit.OfSprite)
                .Concat(bundle.All<Rig>().SelectMany(Exhibit.OfRig)));
}
