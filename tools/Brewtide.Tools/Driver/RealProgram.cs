using System.Diagnostics;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>The game as players get it, in a process of its own, watched through its log. Disposing kills it.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly Process process;

    /// <param name="unseen">It opens its window on no display, and needs none.</param>
    /// <param name="program">Another copy of the game than this build's, such as one with content of its own.</param>
    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    public RealProgram(
        string dataFolder,
        PixelSize size,
        bool unseen = false,
        string? program = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        string[] arguments = [program ?? typeof(DesktopGame).Assembly.Location, "--data", dataFolder, "--size", $"{size}", "--verbose"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (unseen)
        {
            start.Environment["SDL_VIDEODRIVER"] = start.Environment["SDL_AUDIODRIVER"] = "dummy";
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        process = Process.Start(start)!;
    }

    /// <summary>Waits for the log's next line; null once the program has ended and all is read.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>What it has said to the terminal, once it has ended.</summary>
    public string Complaint() => process.StandardError.ReadToEnd().Trim();

    /// <summary>Waits for the end, as long as it takes.</summary>
    public int ExitCode()
    {
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
