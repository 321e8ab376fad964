namespace Brewtide.Platform;

/// <summary>Safe ways to use files.</summary>
public static class FileSteps
{
    private const int LongestName = 128;

    /// <summary>
    /// Whenever this is cut short, the file is either wholly as it was or wholly new. Whatever stands where the new
    /// copy is drafted, a draft left by an earlier cut or a link to some other file, is removed, never written into.
    /// </summary>
    public static void Replace(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        files.CreateFolder(Path.GetDirectoryName(path)!);
        files.Delete(draft);
        files.Write(draft, bytes);
        files.Move(draft, path);
    }

    /// <summary>What a full, locked, missing or forbidden file raises.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name from outside can be used in a folder without leading out of it.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[0] != '.'
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' or '.' or ' ');
}
