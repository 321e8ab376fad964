/*
 * Covers the way from the command line to a running game: options and their mistakes, the claim on
 * the data folder, the log, full output streams, and window points. Option tests run the command
 * line inside the test process, with a handler that only records what it is given. Tests of claims
 * and streams start the real program where a second process or a real stream is needed. The tests
 * that use a data folder share one temporary folder, removed on disposal.
 */
using System.Diagnostics;
using Brewtide.Desktop;

namespace Brewtide.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        var (_, options, _) = Run(
            "--data saves --cloud sky.db --offline --size 1024x768 --fullscreen --developer "
            + "--seed -7 --now 2026-10-31T18:00 --verbose");

        // Each value differs from its default, so an option that gets lost shows up. Relative
        // paths arrive as full ones.
        var expected = new LaunchOptions
        {
            DataFolder = Path.GetFullPath("saves"),
            CloudFile = Path.GetFullPath("sky.db"),
            Offline = true,
            Size = new PixelSize(1024, 768),
            Fullscreen = true,
            Developer = true,
            Seed = -7,
            Now = new DateTime(2026, 10, 31, 18, 0, 0),
            Verbose = true,
        };
        Assert.Equal(expected, options);
        // No arguments at all must give exactly the defaults.
        Assert.Equal(new LaunchOptions(), Run("").Options);
    }

    /// <summary>
    /// Some values can be read but are still refused, such as a size of 0x0 or the last day of the
    /// year 9999. An option followed by another option lacks its value, so the first is named, even
    /// if the second is misspelt.
    /// </summary>
    [Theory]
    [InlineData("--sise 800x600", "--sise")]
    [InlineData("--size 800", "800")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("--now 9999-12-31", "9999")]
    [InlineData("--data --offline", "--data")]
    [InlineData("--data --ofline", "--data")]
    public void AMistakeIsNamedInOneLine(string arguments, string named)
    {
        var (exitCode, options, errors) = Run(arguments);

        Assert.Equal(CommandLine.UsageExitCode, exitCode);
        Assert.Null(options);
        // Single fails on an empty or longer message, so the mistake has to fit in one line.
        Assert.Contains(named, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData(false, "Brewtide.Desktop")]
    [InlineData(true, "dotnet Brewtide.Desktop.dll")]
    public void TheHelpAndItsMistakesNameTheProgramAsItWasRun(bool throughTheHost, string name)
    {
        var game = typeof(DesktopGame).Assembly.Location;
        // Without its extension, the path of the assembly is that of the executable beside it. The
        // other case passes the assembly to dotnet.
        string[] run = throughTheHost ? ["dotnet", game] : [Path.ChangeExtension(game, null)];

        Assert.Contains($"Usage:\n  {name} [options]", Started(run, "--help").Output.ReplaceLineEndings("\n"));
        Assert.StartsWith($"{name}: ", Started(run, "--sise").Errors);
    }

    [Fact]
    public void ADataFolderServesOneCopyAtATimeAndStaysTheSameDevice()
    {
        string deviceId;
        using (var first = UserFolders.Claim(folder.Path))
        {
            deviceId = first.DeviceId;
            // The second claim is refused even within the same process.
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => UserFolders.Claim(folder.Path)).Message);
        }

        // The first claim has been released by the end of its block. The device id must therefore
        // come from the folder, not from the claim.
        using var second = UserFolders.Claim(folder.Path);
        Assert.Equal(deviceId, second.DeviceId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherProcessIsKeptOutOfAFolderInUseThoughItsLockFileIsDeleted(bool deleted)
    {
        using var first = UserFolders.Claim(folder.Path);
        if (deleted)
        {
            // Another process could create a new lock file under the same name, so the claim must
            // not rest on that file alone.
            File.Delete(Path.Combine(folder.Path, "game.lock"));
        }

        using var second = new RealProgram(folder.Path, new PixelSize(426, 240), unseen: true);

        // A refused program writes no line to its output before it ends.
        Assert.Null(second.ReadLine());
        Assert.Contains("is already running with the data folder", second.Complaint());
    }

    [Fact]
    public void ACopyThatWasKilledKeepsNoOtherOut()
    {
        using (var killed = new RealProgram(folder.Path, new PixelSize(426, 240), unseen: true))
        {
            // The first line shows that the program is up; the block then ends it.
            Assert.NotNull(killed.ReadLine());
        }

        // The lock file outlives the program, so its mere presence must not count as a claim.
        Assert.True(File.Exists(Path.Combine(folder.Path, "game.lock")));
        using var next = UserFolders.Claim(folder.Path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        var file = Path.Combine(folder.Path, "file");
        // A file stands where the folder should be, so the folder cannot be created.
        File.WriteAllText(file, "");

        Assert.Contains("Cannot write", Assert.Throws<LaunchException>(() => UserFolders.Claim(file)).Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        using var log = new LogFile(folder.Path);
        // 3000 lines of over 1000 characters come to more than 3 MB. The files in the folder
        // together may hold at most twice MostBytes, and the last line written must be among what
        // is kept.
        for (var i = 0; i < 3000; i++)
        {
            log.Write(new LogEntry(LogLevel.Info, $"{new string('.', 1000)} line {i}"));
        }

        log.Dispose();
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MostBytes);
        Assert.EndsWith("line 2999", File.ReadLines(log.FullName).Last());
    }

    /// <summary>
    /// The stream that would carry the answer cannot be written to. The exit code must still be
    /// that of the request: 0 for help and version, and the usual codes for a mistake or a refused
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("--help", "1", 0)]
    [InlineData("--version", "1", 0)]
    [InlineData("--ofline", "2", CommandLine.UsageExitCode)]
    [InlineData("--data /proc/brewtide", "2", CommandLine.FailureExitCode)]
    public void AFullTerminalLeavesTheAnswerAsItWas(string arguments, string stream, int exitCode)
    {
        using var program = OnAFullTerminal(stream, arguments.Split(' '));

        program.WaitForExit();

        Assert.Equal(exitCode, program.ExitCode);
    }

    [Fact]
    public void AFullTerminalUnderTheLogLosesItsEchoAndTheGamePlaysOn()
    {
        using var program = OnAFullTerminal("1", "--data", folder.Path, "--size", "426x240", "--verbose");
        var log = Path.Combine(folder.Path, "game.log");
        var deadline = TimeProvider.System.GetUtcNow() + TimeSpan.FromMinutes(2);
        // Waiting 100 ms for the exit doubles as the pause between looks at the log. The loop ends
        // when the program exits, when the first frame is noted, or after two minutes.
        while (!program.WaitForExit(100) && !Says(log, DesktopGame.FirstFrameNote)
            && TimeProvider.System.GetUtcNow() < deadline)
        {
        }

        // Noted before the kill, after which the program would have ended in any case.
        var hasEnded = program.HasExited;
        program.Kill();
        // The error text is read even when the check passes. After the kill the stream comes to
        // its end, so the read does not wait on a running game.
        Assert.False(hasEnded, program.StandardError.ReadToEnd());
        Assert.True(Says(log, DesktopGame.FirstFrameNote));
    }

    /// <summary>
    /// The picture is 1280 x 720 with y pointing up, so the window's top left corner becomes (0,
    /// 720). A 1000 x 360 window halves it to 640 wide, with bars of (1000 - 640) / 2 = 180. In the
    /// last row the point lies 320 above the picture, which gives 720 + 320 / 0.5 = 1360: points in
    /// the bars are not clamped.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0, 0, 0, 720)]
    [InlineData(1000, 360, 180, 360, 0, 0)]
    [InlineData(640, 1000, 320, 500, 640, 360)]
    [InlineData(640, 1000, 640, 0, 1280, 1360)]
    public void WindowPointsMapThroughTheBars(int width, int height, float x, float y, float screenX, float screenY)
    {
        var letterbox = new Letterbox(new PixelSize(1280, 720), new PixelSize(width, height));

        Assert.Equal(0, Vector2.Distance(new Vector2(screenX, screenY), letterbox.ToScreen(new Vector2(x, y))), 0.01f);
    }

    /// <summary>The real program with its standard output or error (stream 1 or 2) on a disk that is full.</summary>
    private static Process OnAFullTerminal(string stream, params string[] arguments)
    {
        // The word after the script becomes the shell's own name, and the rest reach dotnet as
        // separate arguments, so spaces in paths do no harm. Through exec the program takes the
        // shell's place, so the exit code and a kill concern the program itself.
        string[] shell = ["-c", $"exec dotnet \"$@\" {stream}>/dev/full", "sh", typeof(DesktopGame).Assembly.Location];
        var start = new ProcessStartInfo("sh", [.. shell, .. arguments]) { RedirectStandardError = stream == "1" };
        // The dummy drivers let SDL start without a display or a sound device.
        start.Environment["SDL_VIDEODRIVER"] = start.Environment["SDL_AUDIODRIVER"] = "dummy";
        return Process.Start(start)!;
    }

    private static bool Says(string log, string note)
    {
        // The program may not have created its log yet, which counts as not said.
        if (!File.Exists(log))
        {
            return false;
        }

        // The program still has the log open for writing, so the reader must allow that.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(note);
    }

    private static (string Output, string Errors) Started(string[] program, string argument)
    {
        var start = new ProcessStartInfo(program[0], [.. program[1..], argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Errors are read in the background while the output is read. Reading one after the other
        // could hang, with the program stuck on a full pipe that nobody empties.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output, errors.Result);
    }

    /// <summary>
    /// Options stay null unless the handler is reached, which is how a test sees that a mistake
    /// stopped the launch. Arguments are split at spaces, so a value cannot contain one.
    /// </summary>
    private static (int ExitCode, LaunchOptions? Options, string Errors) Run(string arguments)
    {
        LaunchOptions? options = null;
        var errors = new StringWriter();
        var command = CommandLine.ForGame(given =>
        {
            options = given;
            return 0;
        });
        var exitCode = CommandLine.Run(command, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), errors);
        return (exitCode, options, errors.ToString());
    }
}
