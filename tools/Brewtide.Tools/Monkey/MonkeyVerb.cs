/*
 * Turns a number of minutes into a row of consecutive seeds, plays one outing for each in parallel
 * and sums up their reports. Describe only declares the options and hands their values to Run,
 * which does the work. The lessons are read once beforehand and shared by the outings. The reports
 * then give the screens reached, the screens missed, a few figures, and the failures on which the
 * verb concludes.
 */
using System.CommandLine;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary><c>monkey</c>: lets the <see cref="Monkey"/> loose, one <see cref="Outing"/> for each seed in a row.</summary>
public sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first outing's seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = $"How much game time to play, in outings of at least {Outing.Minutes} minutes",
            DefaultValueFactory = _ => 60,
        };
        var trace = new Option<string?>("--trace")
        {
            Description = "Keep the moves, the log and the last picture of each failure in this folder",
            HelpName = "DIR",
        };
        var command = new Command("monkey", "Try to break the game with random input") { seed, minutes, trace };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(trace)));
        return command;
    }

    private static int Run(int firstSeed, int minutes, string? traceFolder)
    {
        // Rounds up to whole outings: at 5 minutes each, 60 gives 12 seeds and 61 gives 13, while
        // zero or less still gives one.
        var seeds = Enumerable.Range(firstSeed, Math.Max(1, (minutes + Outing.Minutes - 1) / Outing.Minutes)).ToList();

        // Read now, while no game runs on this thread.
        var lessons = Lesson.All;
        var reports = Workbench.InParallel(seeds, seed => Outing.Run(seed, lessons, traceFolder));

        // An outing keeps its screens in a set, so the number beside a screen counts outings that
        // reached it, not visits.
        var reached = reports.SelectMany(report => report.Screens).CountBy(screen => screen)
            .OrderBy(count => count.Key).ToList();
        var missed = ScreenNames().Except(reached.Select(count => count.Key)).Order();
        Console.WriteLine($"reached: {string.Join(", ", reached.Select(count => $"{count.Key} {count.Value}"))}");
        Console.WriteLine($"not reached: {string.Join(", ", missed)}");
        Workbench.PrintFigure("outings", reports.Length);
        Workbench.PrintFigure("screens_reached", reached.Count);
        Workbench.PrintFigure("minutes_played", Math.Floor(reports.Sum(report => report.MinutesPlayed)));
        return Workbench.Conclude([.. reports.Select(report => report.Failure).OfType<string>()]);
    }

    private static IEnumerable<string> ScreenNames()
    {
        // A frame class that another one directly extends is left out, as are abstract ones, so
        // only the ends of the family tree can be listed as missed.
        var frames = typeof(Frame).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Frame))).ToList();
        return frames.Where(type => !type.IsAbstract && !frames.Exists(other => other.BaseType == type))
            .Select(type => type.Name);
    }
}
