/*
 * Starts the program with a data folder or content it has to refuse, and compares its complaint
 * with the end of its log. Refused runs the program to its end and returns the exit code and the
 * complaint. Each test prepares the obstacle in a temporary folder beforehand. A last test writes
 * to one log from two sides, as happens when a second copy is refused while the first plays on.
 */
using Brewtide.Desktop;
using Brewtide.Scenes;

namespace Brewtide.Tests.Desktop;

/// <summary>A start that fails says why in the log too, where a player who saw no terminal can find it.</summary>
public sealed class FailedStartTests : IDisposable
{
    private static readonly PixelSize Size = new(426, 240);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("held", "is already running with the data folder")]
    [InlineData("cache", "Cannot write to the cache folder")]
    public void AStartRefusedItsFoldersAddsItsLineToTheLog(string refusal, string message)
    {
        var log = Path.Combine(folder.Path, "game.log");
        // An earlier line is put in the log, so the test can tell adding from overwriting.
        File.WriteAllText(log, "12:00:00.000 Info: The first frame is on the screen\n");
        // This process holds the claim until the test ends, so the started program finds the
        // folder taken. In the other case the value is null, which using accepts.
        using var held = refusal == "held" ? UserFolders.Claim(folder.Path) : null;
        if (refusal == "cache")
        {
            // A file there would be kept aside; a link to a folder that no one may write in is followed, and refused.
            Directory.CreateSymbolicLink(Path.Combine(folder.Path, "cache"), "/proc");
        }

        var (exitCode, complaint) = Refused();

        Assert.Equal(CommandLine.FailureExitCode, exitCode);
        Assert.Contains(message, complaint);
        var lines = File.ReadAllLines(log);
        Assert.Equal("12:00:00.000 Info: The first frame is on the screen", lines[0]);
        // The complaint begins with a name and a colon, which the log line lacks. The text is cut
        // two characters after the first ": " is found, so only the message is compared.
        Assert.EndsWith($" Error: {complaint[(complaint.IndexOf(": ", StringComparison.Ordinal) + 2)..]}", lines[^1]);
    }

    [Theory]
    [InlineData("damaged", "is missing or damaged")]
    [InlineData("missing", "The game's content is missing")]
    public void AStartStoppedByItsContentEndsTheLogWithItsLine(string damage, string message)
    {
        var program = Path.Combine(folder.Path, "program");
        // Only the top folder is copied, so the program has no content beside it. That is already
        // the missing case; the damaged case adds the content below.
        Copy(Path.GetDirectoryName(typeof(DesktopGame).Assembly.Location)!, program, SearchOption.TopDirectoryOnly);
        if (damage == "damaged")
        {
            Copy(Game.ContentFolder, Path.Combine(program, "content"), SearchOption.AllDirectories);
            // Min picks the same catalog on each run, whatever order the folder is listed in. Cut
            // to 100 bytes, it still exists but is no longer whole.
            var catalog = Directory.GetFiles(Path.Combine(program, "content", "catalogs"), "*.json").Min()!;
            File.WriteAllBytes(catalog, File.ReadAllBytes(catalog)[..100]);
        }

        var (exitCode, complaint) = Refused(Path.Combine(program, Path.GetFileName(typeof(DesktopGame).Assembly.Location)));

        Assert.Equal(CommandLine.FailureExitCode, exitCode);
        Assert.Contains(message, complaint);
        // With a program of its own, the run keeps its data in a subfolder, apart from the copied
        // program.
        var last = File.ReadLines(Path.Combine(folder.Path, "data", "game.log")).Last();
        Assert.EndsWith($" Error: {complaint[(complaint.IndexOf(": ", StringComparison.Ordinal) + 2)..]}", last);
    }

    [Fact]
    public void ALineThatAnotherCopyAddsToTheLogStaysWhole()
    {
        using var log = new LogFile(folder.Path);
        log.Write(new LogEntry(LogLevel.Info, "Paused"));
        // The log is still open here, so it must let others write. The next line has to go after
        // this one, not to the place where the log last stopped, or it would overwrite it.
        File.AppendAllText(log.FullName, "12:00:00.000 Error: Brew Tide is already running with the data folder\n");
        log.Write(new LogEntry(LogLevel.Info, "Resumed"));
        // Closed before reading, so that the lines are on disk. The using closes it a second time,
        // which must do no harm.
        log.Dispose();

        var lines = File.ReadAllLines(log.FullName);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("Info: Paused", lines[0]);
        Assert.Equal("12:00:00.000 Error: Brew Tide is already running with the data folder", lines[1]);
        Assert.EndsWith("Info: Resumed", lines[2]);
    }

    private (int ExitCode, string Complaint) Refused(string? program = null)
    {
        var data = program is null ? folder.Path : Path.Combine(folder.Path, "data");
        using var game = new RealProgram(data, Size, unseen: true, program: program);
        // A program that starts after all would run on and block the loop below, so it is killed
        // after two minutes.
        using var deadline = new Timer(_ => game.Kill(), null, TimeSpan.FromMinutes(2), Timeout.InfiniteTimeSpan);
        // Reads until the output ends, which is when the exit code and the complaint are asked
        // for.
        while (game.ReadLine() is not null)
        {
        }

        return (game.ExitCode(), game.Complaint());
    }

    /// <summary>
    /// Keeps the folder structure below the source and creates folders as needed. A file that
    /// already exists at the target makes the copy throw.
    /// </summary>
    private static void Copy(string from, string to, SearchOption depth)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", depth))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
