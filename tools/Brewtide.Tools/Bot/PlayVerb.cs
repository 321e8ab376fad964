using System.CommandLine;
using System.Diagnostics;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary><c>play</c>: lets the <see cref="Bot"/> play some days or a whole <see cref="Campaign"/>, and prints how it fared.</summary>
public sealed class PlayVerb : IVerb
{
    private const int UsualDays = 10;

    private readonly Option<int> seed = new("--seed") { Description = "Decides all chance", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> days = new("--days") { Description = $"Stop after so many days (default: {UsualDays}, or a campaign's end)" };
    private readonly Option<int> venue = new("--venue") { Description = "Where to play", DefaultValueFactory = _ => 1 };
    private readonly Option<string> skill = new("--skill") { Description = "How well to play", DefaultValueFactory = _ => Skill.Casual.Name };
    private readonly Option<bool> campaign = new("--campaign") { Description = "Play the whole game from a new save, shopping between days" };
    private readonly Option<bool> noUpgrades = new("--no-upgrades") { Description = "In a campaign, buy nothing but venues" };

    public Command Describe()
    {
        skill.AcceptOnlyFromAmong([.. Skill.All.Select(known => known.Name)]);
        venue.AcceptOnlyFromAmong([.. Enumerable.Range(1, Data.Balance.availableVenues).Select(number => $"{number}")]);
        var command = new Command("play", "Let the bot play, by pointer and at a person's pace")
        {
            seed, days, venue, skill, campaign, noUpgrades,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var (played, failures, watch) = (0, new List<string>(), Stopwatch.StartNew());
        var player = Skill.All.First(known => known.Name == given.GetValue(skill));
        void Tell(object day)
        {
            Console.WriteLine(day);
            played++;
        }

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

        Workbench.PrintFigure("days_played", played);
        Workbench.PrintFigure("times_real_time", Math.Round(game.Frame * Headless.FrameSeconds / watch.Elapsed.TotalSeconds));
        return Workbench.Conclude(failures);
    }
}
