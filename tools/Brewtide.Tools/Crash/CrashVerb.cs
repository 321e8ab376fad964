/*
 * Splits the requested kills among players with separate data folders, runs their trials in
 * parallel, then prints the summed counts and returns a result based on their failures.
 */
using System.CommandLine;

namespace Brewtide.Tools;

/// <summary><c>crash</c>: kills the real program while it saves, again and again, to see what it keeps.</summary>
public sealed class CrashVerb : IVerb
{
    private const int KillsPerPlayer = 25;

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Decides when to kill", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills") { Description = "How often to kill", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kill the real program while it saves, and see what it keeps") { seed, kills };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(kills)));
        return command;
    }

    private static int Run(int seed, int kills)
    {
        var shares = Enumerable.Range(0, kills).Chunk(KillsPerPlayer).ToList();
        // A share's first number is its offset in the whole run, which gives each player its own
        // seed: 60 kills from seed 1 make shares of 25, 25 and 10, seeded 1, 26 and 51.
        var players = Workbench.InParallel(shares, share => CrashTrial.Run(new Dice(seed + share[0]), share.Length));
        // A player stops at its first failure, so this can be less than was asked for.
        Workbench.PrintFigure("kills", players.Sum(player => player.Kills));
        Workbench.PrintFigure("left_a_file_half_written", players.Sum(player => player.Drafts));
        Workbench.PrintFigure("back_with_that_save", players.Sum(player => player.NewSaves));
        Workbench.PrintFigure("back_with_the_one_before", players.Sum(player => player.Kills - player.NewSaves));
        return Workbench.Conclude([.. players.Select(player => player.Failure).OfType<string>()]);
    }
}
