namespace Brewtide.Tools;

/// <summary>What one check has found. It goes on after a fault, so that all faults are listed at once.</summary>
public sealed class Findings(Headless game)
{
    private readonly List<string> faults = [];
    private readonly List<(string Name, int Count)> figures = [];

    public Headless Game => game;

    public IReadOnlyList<string> Faults => faults;

    public IReadOnlyList<(string Name, int Count)> Figures => figures;

    /// <param name="place">The file, or else the name of the thing, that is at fault.</param>
    public void Fault(string place, string message) =>
        faults.Add(NamesItsPlace(message, place) ? message : $"{place}: {message}");

    public void Require(bool holds, string place, string message)
    {
        if (!holds)
        {
            Fault(place, message);
        }
    }

    /// <summary>Whatever the action throws, or logs as a failure, is a fault of <paramref name="place"/>.</summary>
    public void Try(string place, Action action)
    {
        foreach (var failure in game.FailuresOf(() => Catching(place, action)))
        {
            Fault(place, failure.Exception is { } cause ? $"{failure.Message}: {Describe(cause)}" : failure.Message);
        }
    }

    /// <summary>Says how many things were looked at, so that a check that saw nothing shows.</summary>
    public void Count(string name, int count) => figures.Add((name, count));

    private static bool NamesItsPlace(string message, string place) =>
        message.Split(':', ',')[0] == place || message.StartsWith(place + '/', StringComparison.Ordinal);

    private static string Describe(Exception exception) =>
        exception is ContentException or DriverException ? exception.Message : exception.ToString();

    private void Catching(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Fault(place, Describe(exception));
        }
    }
}
