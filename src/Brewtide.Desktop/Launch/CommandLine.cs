using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.Globalization;

namespace Brewtide.Desktop;

/// <summary>The game's options, and the manners that it shares with the workbench.</summary>
public static class CommandLine
{
    public const int FailureExitCode = 1;
    public const int UsageExitCode = 2;

    /// <summary>
    /// The program as it was started, by which its help and its complaints call it: the executable, or the host and
    /// the assembly that it was given.
    /// </summary>
    public static string ProgramName { get; } = NameAsRun(Environment.ProcessPath, Environment.GetCommandLineArgs()[0]);

    /// <summary>The game's command, which hands its options to <paramref name="launch"/>.</summary>
    public static Command ForGame(Func<LaunchOptions, int> launch)
    {
        var data = PathOption("--data", "DIR", "Keep saves, cache and log in this folder");
        var cloud = PathOption("--cloud", "FILE", "The online services' file; copies that share it share accounts");
        var offline = Flag("--offline", "Play as if there were no network");
        var size = SizeOption("The size of the game's screen (default: 16:9, fitted to the display)");
        var fullscreen = Flag("--fullscreen", "Fill the display");
        var developer = Flag("--developer", "Show the developer tools");
        var seed = ValueOption("--seed", "N", "Seed chance, so that a run repeats", "a whole number", ParseSeed);
        var now = ValueOption(
            "--now", "DATETIME", "Start the device clock at this local time", "a time like 2026-10-31T18:00", ParseTime);
        var verbose = Flag("--verbose", "Write the log to the terminal too");

        var command = new Command("brewtide", "Brew Tide: keep a potion shop through seven venues.")
        {
            data, cloud, offline, size, fullscreen, developer, seed, now, verbose, new HelpOption(), new VersionOption(),
        };
        command.SetAction(given => launch(new LaunchOptions
        {
            DataFolder = given.GetValue(data),
            CloudFile = given.GetValue(cloud),
            Offline = given.GetValue(offline),
            Size = given.GetValue(size),
            Fullscreen = given.GetValue(fullscreen),
            Developer = given.GetValue(developer),
            Seed = given.GetValue(seed),
            Now = given.GetValue(now),
            Verbose = given.GetValue(verbose),
        }));
        return command;
    }

    /// <summary>Runs a command. A mistake in the arguments, or a failure to start, is told in one line.</summary>
    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        foreach (var help in command.Options.OfType<HelpOption>())
        {
            help.Action = help.Action is HelpAsRun ? help.Action : new HelpAsRun(command, help.Action!);
        }

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{ProgramName}: {mistake.Message} Try --help.");
            return UsageExitCode;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            errors.WriteLine($"{ProgramName}: {refusal.Message}");
            return FailureExitCode;
        }
    }

    public static Option<PixelSize?> SizeOption(string description) => ValueOption(
        "--size",
        "WxH",
        description,
        $"a size like 1280x720, with sides from {PixelSize.ShortestSide} to {PixelSize.LongestSide}",
        PixelSize.Parse);

    private static string NameAsRun(string? process, string entry)
    {
        var host = Path.GetFileName(process ?? "");
        host = host.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) ? host[..^4] : host;
        return host == Path.GetFileNameWithoutExtension(entry) ? host : $"{host} {Path.GetFileName(entry)}";
    }

    /// <summary>
    /// The help under the name of the program as it was run. A command's name can hold no space, and "dotnet
    /// Brewtide.Desktop.dll" holds one, so the usage is written under the root's own name, which is then replaced.
    /// </summary>
    private sealed class HelpAsRun(Command root, CommandLineAction help) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            var configuration = parseResult.InvocationConfiguration;
            var output = configuration.Output;
            var text = new StringWriter();
            configuration.Output = text;
            int exitCode;
            try
            {
                exitCode = (help as SynchronousCommandLineAction)?.Invoke(parseResult) ?? 0;
            }
            finally
            {
                configuration.Output = output;
            }

            var written = text.ToString();
            var name = written.IndexOf("\n  " + root.Name + " ", StringComparison.Ordinal) + 3;
            output.Write(name < 3 ? written : written[..name] + ProgramName + written[(name + root.Name.Length)..]);
            return exitCode;
        }
    }

    private static Option<bool> Flag(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    // The parser would take the option that follows for a forgotten path.
    private static Option<string?> PathOption(string name, string value, string description) => ValueOption(
        name, value, description, "a path",
        text => string.IsNullOrWhiteSpace(text) || text.StartsWith("--") ? null : Path.GetFullPath(text));

    private static Option<T?> ValueOption<T>(
        string name, string value, string description, string expected, Func<string, T?> parse) => new(name)
        {
            Description = description,
            HelpName = value,
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                var parsed = parse(text);
                if (parsed is null)
                {
                    result.AddError($"{name} wants {expected}, not '{text}'.");
                }

                return parsed;
            },
        };

    private static int? ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed) ? seed : null;

    // The calendar's ends are kept out, because the game adds days to the time and takes them away.
    private static DateTime? ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time)
        && time.Year is >= 1971 and <= 9000 ? time : null;
}
