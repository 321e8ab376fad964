/*
 * Implements IFiles on the real file system, with the strictness that FileSteps.Replace builds on:
 * Write refuses an occupied path, and Move replaces a file.
 */
namespace Brewtide.Platform;

/// <summary>The computer's own disk.</summary>
public sealed class DiskFiles : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    /// <summary>
    /// A missing path reports -1, which has every flag set, so it must be ruled out first. Links
    /// come before folders because a link to a folder can carry both flags.
    /// </summary>
    public FileKind KindAt(string path) => new FileInfo(path).Attributes switch
    {
        < 0 => FileKind.None,
        var kind when kind.HasFlag(FileAttributes.ReparsePoint) => FileKind.Link,
        var kind when kind.HasFlag(FileAttributes.Directory) => FileKind.Folder,
        _ => FileKind.File,
    };

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Only the owner may read or write the new file; setting this on Windows would throw.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(path, options);
        file.Write(bytes);
        // The bytes must reach the disk before a caller renames the file into place.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (KindAt(from) == FileKind.Folder)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
