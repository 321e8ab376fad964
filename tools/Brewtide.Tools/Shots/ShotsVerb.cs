/*
 * Runs the shots command, from its options to the exit code. Describe declares the arguments and
 * hands Run a function that applies size and language to a shot's start. Run collects the shots,
 * filters them and gives them to Workbench.InParallel, which calls Take for each on several
 * threads. Take returns its faults as text, and Run joins these with its own for
 * Workbench.Conclude.
 */
using System.CommandLine;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary><c>shots</c>: takes the pictures of every <see cref="IShots"/>, each in a game of its own.</summary>
public sealed class ShotsVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var size = CommandLine.SizeOption("The size of the screen (default: 1136x640)");
        var language = new Option<string?>("--language") { Description = "The device's language", HelpName = "CODE" };
        var only = Workbench.OnlyOption("shots");
        var command = new Command("shots", "Save a picture of each scene, screen and venue") { folder, size, language, only };
        // An option left out keeps the shot's own value, and the rest of its device settings stay
        // as they are.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only), start => start with
        {
            Size = given.GetValue(size) ?? start.Size,
            Device = start.Device with { Language = given.GetValue(language) ?? start.Device.Language },
        }));
        return command;
    }

    /// <summary>Takes one shot and returns its faults. One that goes wrong still leaves its picture, if it can.</summary>
    public static IReadOnlyList<string> Take(Shot shot, string folder)
    {
        try
        {
            using var game = Headless.Start(shot.Start);
            var findings = new Findings(game);
            // The pose and the picture are tried separately, so a pose that fails halfway still
            // gets its picture. The checks come after, while the game is still open.
            findings.Try(shot.Name, () => shot.Pose(game));
            findings.Try(shot.Name, () => game.SavePicture(Path.Combine(folder, shot.Name + ".png")));
            foreach (var fault in UiCheck.Faults())
            {
                findings.Fault(shot.Name, fault);
            }

            return findings.Faults;
        }
        catch (Exception exception)
        {
            // Catches what happens outside the tries, such as a game that does not start. Take
            // runs on a bare thread, where an uncaught exception would end the whole process. A
            // DriverException is told by its message alone, others in full with their stack trace.
            return [$"{shot.Name}: {(exception is DriverException ? exception.Message : exception)}"];
        }
    }

    private static int Run(string folder, string? only, Func<HeadlessOptions, HeadlessOptions> adjust)
    {
        var shots = Workbench.All<IShots>().SelectMany(group => group.List())
            .Where(shot => Workbench.Matches(shot.Name, only))
            .Select(shot => shot with { Start = adjust(shot.Start) })
            .ToList();
        // Two shots of one name would write to the same picture file. The clash is reported once
        // per name, and the shots are taken all the same.
        var repeated = shots.CountBy(shot => shot.Name).Where(name => name.Value > 1);
        List<string> faults = shots.Count == 0
            ? [$"No shot is named {only}."]
            : [.. repeated.Select(name => $"{name.Key}: the name is taken twice")];
        faults.AddRange(Workbench.InParallel(shots, shot => Take(shot, folder)).SelectMany(found => found));
        Workbench.PrintFigure("shots", shots.Count);
        return Workbench.Conclude(faults);
    }
}
