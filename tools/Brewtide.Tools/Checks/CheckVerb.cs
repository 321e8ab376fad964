/*
 * Runs the checks whose names match the option, in parallel, and puts their findings together for
 * printing. Run picks the checks and passes each to Inspect, which gives it a headless game of its
 * own. Figures are printed before the faults decide how the command concludes.
 */
using System.CommandLine;

namespace Brewtide.Tools;

/// <summary><c>check</c>: runs every <see cref="ICheck"/>.</summary>
public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var only = Workbench.OnlyOption("checks");
        var command = new Command("check", "Load all content, build every template and scene, and list every fault") { only };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    /// <summary>Runs one check on a game of its own.</summary>
    public static Findings Inspect(ICheck check, HeadlessOptions? options = null)
    {
        // The game is disposed on return though the findings still refer to it, so callers should
        // only read the faults and figures.
        using var game = Headless.Bare(options);
        var findings = new Findings(game);
        findings.Try(check.GetType().Name, () => check.Run(findings));
        foreach (var name in Templates.Unresolved)
        {
            findings.Fault("templates", $"the content names a template \"{name}\", and there is none");
        }

        return findings;
    }

    private static int Run(string? only)
    {
        var checks = Workbench.All<ICheck>().Where(check => Workbench.Matches(check.GetType().Name, only)).ToList();
        var found = Workbench.InParallel(checks, check => Inspect(check));
        Workbench.PrintFigure("checks", checks.Count);
        foreach (var (name, count) in found.SelectMany(findings => findings.Figures))
        {
            Workbench.PrintFigure(name, count);
        }

        // A filter that matches nothing counts as a fault, so a mistyped name cannot pass.
        // Distinct merges a fault that several checks met.
        return Workbench.Conclude(
            checks.Count == 0 ? [$"No check is named {only}."] : [.. found.SelectMany(findings => findings.Faults).Distinct()]);
    }
}
