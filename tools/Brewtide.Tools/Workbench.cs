using System.CommandLine;
using System.Globalization;
using System.IO.Enumeration;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>What the verbs have in common.</summary>
public static class Workbench
{
    /// <summary>One of each of the workbench's classes that is a <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Workbench).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    public static Option<string?> OnlyOption(string things) => new("--only")
    {
        Description = $"Only the {things} whose names hold this; it may use * and ?, and commas between several",
        HelpName = "PATTERN",
    };

    /// <summary>Whether a name holds one of the comma-separated patterns, which may use * and ?. Null fits all.</summary>
    public static bool Matches(string name, string? patterns) =>
        patterns?.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", name)) ?? true;

    /// <summary>Works through the items on all cores, and returns the results in the items' order.</summary>
    public static TResult[] InParallel<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        // Games get threads of their own: the pool's are left free for the pictures that the games wait for.
        var results = new TResult[items.Count];
        var taken = -1;
        var workers = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
        {
            while (Interlocked.Increment(ref taken) is var index && index < items.Count)
            {
                results[index] = work(items[index]);
            }
        })).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return results;
    }

    public static void PrintFigure(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString("0.##", CultureInfo.InvariantCulture)}");

    /// <summary>Lists the failures, prints their number as the last figure, and returns the exit code.</summary>
    public static int Conclude(IReadOnlyCollection<string> failures)
    {
        foreach (var failure in failures)
        {
            Console.Error.WriteLine(failure);
        }

        PrintFigure("failures", failures.Count);
        return failures.Count == 0 ? 0 : CommandLine.FailureExitCode;
    }
}
