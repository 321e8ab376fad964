using Brewtide.Platform;

namespace Vexlore.Data;

/// <summary>
/// Saves that a newer version of the game wrote. This version plays them, but drops what it has no place for when it
/// writes them again, so each is first kept whole in the data folder, out of reach of the backups' rotation, and the
/// player is told where.
/// </summary>
public static class NewerRecords
{
    private const string Mark = ".from-a-newer-version";

    /// <summary>
    /// Keeps the bytes as, for "progress.sav", "progress.from-a-newer-version.sav", unless they are kept there already.
    /// A different record kept earlier stays as it is, and this one takes the next number. False when the bytes could
    /// not be kept, and then nothing may write over what they came from.
    /// </summary>
    public static bool Keep(string sub, string name, Func<byte[]> read)
    {
        var files = Services.Current.Files;
        var (stem, extension) = (Path.GetFileNameWithoutExtension(name), Path.GetExtension(name));
        try
        {
            var bytes = read();
            for (var count = 1; ; count++)
            {
                var path = FileHelper.PathOf(
                    DirectoryType.PersistentData, sub, $"{stem}{Mark}{(count == 1 ? "" : $".{count}")}{extension}");
                switch (files.KindAt(path))
                {
                    case FileKind.None:
                        files.Replace(path, bytes);
                        Log.Warning("Kept the save of a newer version as " + path);
                        Services.Current.Sheets.Tell(Notice.NewerSave, path);
                        return true;
                    case FileKind.File when files.Read(path).AsSpan().SequenceEqual(bytes):
                        return true;
                }
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error("The save of a newer version could not be kept: " + exception.Message);
            return false;
        }
    }
}
