namespace Brewtide.Tools;

/// <summary>Prints the benchmark's figures, and remembers those that are over their limits.</summary>
public sealed class Figures
{
    private readonly List<string> failures = [];

    public IReadOnlyList<string> Failures => failures;

    public void Limit(string name, double value, double most)
    {
        Workbench.PrintFigure(name, value);
        if (value > most || double.IsNaN(value))
        {
            failures.Add(FormattableString.Invariant($"{name} is over {most}"));
        }
    }
}
