/*
 * Describes the command line for letting the bot play, then runs it. Run starts a headless game
 * from either a new campaign or a single venue, and both ways of playing report each finished day
 * through Tell, which prints and counts it. A DriverException ends the play but not the run: the
 * closing figures are still printed, and its message goes to Conclude, which supplies the exit
 * code.
 */
using System.CommandLine;
using System.Diagnostics;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary><c>play</c>: lets the bot play some days or a whole campaign, and prints how it fared.</summary>
public sealed class PlayVerb : IVerb
{
    private const int UsualDays = 10;

    private readonly Option<int> seed = Option("--seed", "Decides all chance", 1);
    /// <summary>
    /// Null has to stay distinct from a number, because the fallback depends on the mode: 10 days
    /// in a venue, no practical limit in a campaign.
    /// </summary>
    private readonly Option<int?> days = Option<int?>("--days", $"How many to play; else {UsualDays}, or a campaign", null);
    private readonly Option<int> venue = Option("--venue", "Where to play, outside a campaign", 1);
    private readonly Option<string> skill = Option("--skill", "How well to play", Skill.Casual.Name);
    private readonly Option<bool> campaign = Option("--campaign", "Play from a new save, shopping between days", false);
    private readonly Option<bool> noUpgrades = Option("--no-upgrades", "In a campaign, buy nothing but venues", false);

    public Command Describe()
    {
        // Run looks the name up with First, which would throw on an unknown one, so the parser
        // turns such names away.
        skill.AcceptOnlyFromAmong([.. Skill.All.Select(known => known.Name)]);
        venue.AcceptOnlyFromAmong([.. Enumerable.Range(1, Data.Balance.availableVenues).Select(number => $"{number}")]);
        var command = new Command("play", "Let the bot play, by pointer and at a person's pace")
        {
            seed, days, venue, skill, campaign, noUpgrades,
        };
        command.SetAction(Run);
        return command;
    }

    private static Option<T> Option<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private int Run(ParseResult given)
    {
        var (played, failures, watch) = (0, new List<string>(), Stopwatch.StartNew());
        var player = Skill.All.First(known => known.Name == given.GetValue(skill));
        void Tell(object day)
        {
            Console.WriteLine(day);
            played++;
        }

        // The venue is counted from 1 on the command line and from 0 in the game, so --venue 3
        // starts at index 2.
        using var game = Headless.Start(given.GetValue(campaign)
            ? Campaign.Start(given.GetValue(seed))
            : Days.At(given.GetValue(venue) - 1, 1, new() { Seed = given.GetValue(seed) }));
        try
        {
            if (given.GetValue(campaign))
            {
                var whole = new Campaign(game, player, upgrades: !given.GetValue(noUpgrades));
                whole.Play(given.GetValue(days) ?? int.MaxValue, Tell);
                whole.Chronicle.Print();
            }
            else
            {
                // The loop has no step of its own: Tell raises played, and leaving that call out
                // would make it endless.
                for (var bot = new Bot(game, player); played < (given.GetValue(days) ?? UsualDays);)
                {
                    game.GoTo(SceneNames.Game);
                    Tell(bot.PlayDay());
                }
            }
        }
        catch (DriverException failure)
        {
            failures.Add(failure.Message);
        }

        // Time in the game over time on the clock: 600 seconds played in 12 gives 50.
        var gameSeconds = game.Frame * Headless.FrameSeconds;
        Workbench.PrintFigure("days_played", played);
        Workbench.PrintFigure("times_real_time", Math.Round(gameSeconds / watch.Elapsed.TotalSeconds));
        return Workbench.Conclude(failures);
    }
}
