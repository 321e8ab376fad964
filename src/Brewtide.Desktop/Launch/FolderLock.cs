using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brewtide.Desktop;

/// <summary>
/// Holds a folder against other processes until it is disposed. The system lets go of it when the process ends,
/// however it ends, so a lock file left behind keeps no one out.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    /// <summary>Keeps the lock from passing to a program that the game starts, such as a browser.</summary>
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The answer when another holds the lock.</summary>
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream file;
    private readonly SafeFileHandle? folder;

    private FolderLock(FileStream file, SafeFileHandle? folder) => (this.file, this.folder) = (file, folder);

    /// <summary>The lock, or null while another process holds it.</summary>
    /// <exception cref="UnauthorizedAccessException">The folder's lock file cannot be written.</exception>
    public static FolderLock? TryTake(string path)
    {
        // A lock on the file alone would be undone by deleting the file. Windows refuses that while the file is open,
        // but other systems allow it, so there the folder itself is held too.
        SafeFileHandle? folder = null;
        if (!OperatingSystem.IsWindows() && !TryHoldFolder(path, out folder))
        {
            return null;
        }

        try
        {
            var file = File.Open(Path.Combine(path, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new FolderLock(file, folder);
        }
        catch (IOException)
        {
            folder?.Dispose();
            return null;
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folder?.Dispose();
    }

    /// <summary>
    /// False only while another process holds the folder. Where folders cannot be locked, the file does it alone.
    /// </summary>
    private static bool TryHoldFolder(string path, out SafeFileHandle? held)
    {
        held = null;
        var descriptor = Open(path, ReadOnly | CloseOnExec);
        if (descriptor < 0)
        {
            return true;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(descriptor, Exclusive | WithoutWaiting) == 0)
        {
            held = handle;
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error != WouldBlock;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
