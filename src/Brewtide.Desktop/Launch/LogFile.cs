using System.Globalization;
using System.Text;
using Brewtide.Platform;
using Microsoft.Win32.SafeHandles;

namespace Brewtide.Desktop;

/// <summary>
/// game.log in the data folder. At each start, and whenever it is full, it becomes game.previous.log and begins anew.
/// A disk that refuses a line loses that line, and does not trouble the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 * 1024;

    private const string FileName = "game.log";

    private readonly Lock writing = new();
    private readonly string previousPath;
    private readonly TextWriter? echo;
    private SafeFileHandle? file;

    /// <param name="echo">Gets every line too.</param>
    public LogFile(string folder, TextWriter? echo = null)
    {
        this.echo = echo;
        FullName = Path.Combine(folder, FileName);
        previousPath = Path.Combine(folder, "game.previous.log");
    }

    public string FullName { get; }

    public void Write(LogEntry entry)
    {
        var line = Line(entry);
        echo?.WriteLine(line);
        var bytes = Bytes(line);
        lock (writing)
        {
            try
            {
                if (file is null || RandomAccess.GetLength(file) + bytes.Length > MostBytes)
                {
                    Begin();
                }

                AddTo(file!, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so.
            }
        }
    }

    /// <summary>
    /// Adds a line to the log in a folder that this process does not hold, and so does not begin anew: it may be
    /// another copy's, which goes on writing it. Where the folder cannot be written, the line is lost.
    /// </summary>
    public static void Add(string folder, LogEntry entry)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            using var log = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
            AddTo(log, Bytes(Line(entry)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere to say so but the terminal, which has been told.
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static string Line(LogEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}");

    private static byte[] Bytes(string line) => Encoding.UTF8.GetBytes(line + Environment.NewLine);

    /// <summary>At the end of the file as it is, where the lines of another copy may have gone since.</summary>
    private static void AddTo(SafeFileHandle log, byte[] line) =>
        RandomAccess.Write(log, line.AsSpan(0, Math.Min(line.Length, MostBytes)), RandomAccess.GetLength(log));

    private void Begin()
    {
        Dispose();

        // Both names are the game's own: a folder at either would stop the log for good, so it is kept aside.
        var files = new DiskFiles();
        List<string> kept = [];
        foreach (var path in (string[])[FullName, previousPath])
        {
            if (files.KindAt(path) == FileKind.Folder)
            {
                kept.Add($"Kept what stood in the way of {path} as {files.SetAside(path)}");
            }
        }

        if (File.Exists(FullName))
        {
            File.Move(FullName, previousPath, overwrite: true);
        }

        file = File.OpenHandle(FullName, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        foreach (var note in kept)
        {
            AddTo(file, Bytes(Line(new LogEntry(LogLevel.Warning, note))));
        }
    }
}
