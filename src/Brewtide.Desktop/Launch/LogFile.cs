using System.Globalization;
using System.Text;

namespace Brewtide.Desktop;

/// <summary>
/// game.log in the data folder. At each start, and whenever it is full, it becomes game.previous.log and begins anew.
/// A disk that refuses a line loses that line, and does not trouble the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 * 1024;

    private readonly Lock writing = new();
    private readonly string previousPath;
    private readonly TextWriter? echo;
    private FileStream? stream;

    /// <param name="echo">Gets every line too.</param>
    public LogFile(string folder, TextWriter? echo = null)
    {
        this.echo = echo;
        FullName = Path.Combine(folder, "game.log");
        previousPath = Path.Combine(folder, "game.previous.log");
    }

    public string FullName { get; }

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}");
        echo?.WriteLine(line);
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (writing)
        {
            try
            {
                if (stream is null || stream.Position + bytes.Length > MostBytes)
                {
                    Begin();
                }

                stream!.Write(bytes, 0, Math.Min(bytes.Length, MostBytes));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private void Begin()
    {
        Dispose();
        if (File.Exists(FullName))
        {
            File.Move(FullName, previousPath, overwrite: true);
        }

        stream = new FileStream(FullName, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
