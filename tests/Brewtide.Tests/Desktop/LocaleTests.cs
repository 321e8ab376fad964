/*
 * Starts the built programs as child processes, since the locale is taken from the environment a
 * process starts with and the test run has its own. SetLocale prepares that environment for both
 * tests. One runs each program to its end through Started and checks the exit code and output; the
 * other reads a running game's lines until it reports the language it detected.
 */
using System.Diagnostics;
using Brewtide.Desktop;

namespace Brewtide.Tests.Desktop;

/// <summary>Starts under locales that name no culture that can be made, as a player's system may be set.</summary>
public sealed class LocaleTests
{
    /// <summary>
    /// These take precedence over LANG, so one inherited from the machine that runs the tests would
    /// hide the locale under test.
    /// </summary>
    private static readonly string[] LocaleVariables =
        ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LC_CTYPE", "LC_NUMERIC", "LC_TIME", "LC_COLLATE", "LC_MONETARY"];

    [Theory]
    [InlineData("en_US.UTF-8@foo=bar")]
    [InlineData("ja_JP.UTF-8@calendar=japanese")]
    [InlineData("de_DE.UTF-8@collation=phonebook")]
    [InlineData("@")]
    public void ALocaleWithAModifierLetsTheGameAndTheWorkbenchStart(string locale)
    {
        foreach (var (program, argument) in new[] { (typeof(DesktopGame), "--version"), (typeof(Workbench), "--help") })
        {
            var (exitCode, output, errors) = Started(locale, program.Assembly.Location, argument);

            Assert.True(exitCode == 0, $"{program.Assembly.GetName().Name} ended with {exitCode}: {errors}");
            Assert.NotEmpty(output);
        }
    }

    [Theory]
    [InlineData("de_DE.UTF-8@euro", "de")]
    [InlineData("fr_FR.UTF-8@foo=bar", "fr")]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("zh_TW.UTF-8@calendar=roc", "zh-CHT")]
    [InlineData("@", "en")]
    public void TheLanguageIsTheLocalesWhateverItsModifier(string locale, string code)
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, string?> environment = [];
        SetLocale(environment, locale);
        using var game = new RealProgram(folder.Path, new PixelSize(426, 240), unseen: true, environment: environment);

        const string Detected = "THE LANGUAGE DETECTED IS: ";
        var line = game.ReadLine();
        while (line is not null && !line.Contains(Detected, StringComparison.Ordinal))
        {
            line = game.ReadLine();
        }

        // When the output ends without a report, line is null and the game's complaint is compared
        // instead, so the failure shows why it did not start.
        Assert.EndsWith(Detected + code, line ?? game.Complaint());
    }

    private static (int ExitCode, string Output, string Errors) Started(string locale, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        SetLocale(start.Environment, locale);
        using var process = Process.Start(start)!;
        // Errors are drained while the output is read. Reading one after the other could deadlock,
        // with the child blocked on a full error pipe while this waits for its output to close.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    private static void SetLocale(IDictionary<string, string?> environment, string locale)
    {
        foreach (var variable in LocaleVariables)
        {
            environment[variable] = null;
        }

        environment["LANG"] = locale;
    }
}
