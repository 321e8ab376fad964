namespace Brewtide.Platform;

/// <summary>Safe ways to use files.</summary>
public static class FileSteps
{
    private const int LongestName = 128;

    /// <summary>
    /// Whenever this is cut short, the file is either wholly as it was or wholly new. Whatever stands where the new
    /// copy is drafted, a draft left by an earlier cut or a link to some other file, is removed, never written into.
    /// The paths are the game's own: a folder where the file or its draft goes, or anything but a folder where its
    /// folder goes, is kept aside as damaged rather than stopping every write.
    /// </summary>
    public static void Replace(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        files.MakeFolder(Path.GetDirectoryName(path)!);
        files.ClearOf(draft, FileKind.Folder);
        files.Delete(draft);
        files.Write(draft, bytes);
        files.ClearOf(path, FileKind.Folder);
        files.Move(draft, path);
    }

    /// <summary>
    /// Makes one of the game's own folders. A file where it goes, or a link that leads to no folder, is kept aside as
    /// damaged; a link to a folder is the folder.
    /// </summary>
    public static void MakeFolder(this IFiles files, string folder)
    {
        try
        {
            files.CreateFolder(folder);
        }
        catch (IOException) when (files.KindAt(folder) is FileKind.File or FileKind.Link)
        {
            Log.Warning($"Kept what stood in the way of {folder} as {files.SetAside(folder)}");
            files.CreateFolder(folder);
        }
    }

    /// <summary>
    /// Renames whatever stands at the path out of the way, under a name that no earlier casualty has, and answers it.
    /// </summary>
    public static string SetAside(this IFiles files, string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(count => $"{path}.damaged{count}")
            .First(name => files.KindAt(name) == FileKind.None);
        files.Move(path, aside);
        return aside;
    }

    /// <summary>What a full, locked, missing or forbidden file raises.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name from outside can be used in a folder without leading out of it.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[0] != '.'
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' or '.' or ' ');

    private static void ClearOf(this IFiles files, string path, FileKind obstacle)
    {
        if (files.KindAt(path) == obstacle)
        {
            Log.Warning($"Kept what stood in the way of {path} as {files.SetAside(path)}");
        }
    }
}
