using System.Runtime.InteropServices;

namespace Brewtide.Desktop;

/// <summary>
/// Hushes the system's display and sound libraries, which complain to the terminal about every device that they
/// try and do not find.
/// </summary>
public static partial class NativeChatter
{
    private const int StandardError = 2;

    public static T Without<T>(Func<T> action)
    {
        if (!OperatingSystem.IsLinux())
        {
            return action();
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var terminal = Duplicate(StandardError);
        DuplicateOnto((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return action();
        }
        finally
        {
            DuplicateOnto(terminal, StandardError);
            Close(terminal);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
