using System.CommandLine;
using System.Diagnostics;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary><c>play</c>: lets the <see cref="Bot"/> play, and prints how it fared.</summary>
public sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Decides all chance", DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "How many days to play", DefaultValueFactory = _ => 10 };
        var venue = new Option<int>("--venue") { Description = "Where to play, from 1 to 7", DefaultValueFactory = _ => 1 };
        var skill = new Option<string>("--skill") { Description = "How well to play", DefaultValueFactory = _ => Skill.Casual.Name };
        skill.AcceptOnlyFromAmong([.. Skill.All.Select(known => known.Name)]);
        var command = new Command("play", "Let the bot play, by pointer and at a person's pace") { seed, days, venue, skill };
        command.SetAction(given => Run(
            Days.At(given.GetValue(venue) - 1, 1, new() { Seed = given.GetValue(seed) }),
            Skill.All.First(known => known.Name == given.GetValue(skill)),
            given.GetValue(days)));
        return command;
    }

    private static int Run(HeadlessOptions start, Skill skill, int days)
    {
        var (played, failures, watch) = (0, new List<string>(), Stopwatch.StartNew());
        using var game = Headless.Start(start);
        try
        {
            for (var bot = new Bot(game, skill); played < days; played++)
            {
                game.GoTo(SceneNames.Game);
                Console.WriteLine(bot.PlayDay());
            }
        }
        catch (DriverException failure)
        {
            failures.Add(failure.Message);
        }

        Workbench.PrintFigure("days_played", played);
        Workbench.PrintFigure("times_real_time", Math.Round(Time.UnscaledNow / watch.Elapsed.TotalSeconds));
        return Workbench.Conclude(failures);
    }
}
