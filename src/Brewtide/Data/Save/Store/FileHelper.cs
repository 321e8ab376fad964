/*
 * Turns a root folder, a subfolder and a file name into a path, and reads, writes, copies or
 * deletes what is there through the platform's IFiles. The work runs inside Attempt, which turns
 * an exception into a logged message that the method then hands to its callback. Callbacks are
 * called before the method returns, so a caller such as SlotFiles can pick up the result from a
 * captured variable. SaveBinaryData and LoadBinaryData are a pair: both use Format, so what one
 * writes the other can read when given the same type.
 */
using System.Text.Json;
using Brewtide.Platform;

namespace Vexlore.Data;

/// <summary>
/// Records and pictures in the game's two folders. Records are JSON, read only into the type that is asked for, and
/// every file is replaced in one step. Trouble is logged and reported, never thrown.
/// </summary>
public static partial class FileHelper
{
    /// <summary>
    /// DataManager compares a save's message with this to decide whether the record is still dirty,
    /// so a successful save must answer exactly this text.
    /// </summary>
    public const string Success = "Success";

    // A kind of record that is not among these cannot be written or read at all.
    private static readonly JsonSerializerOptions Format = RecordKinds.Default.Options;

    public delegate void Result(bool ok, string message);

    public delegate void Loaded<in T>(bool ok, T? data, string message);

    private static IFiles Files => Services.Current.Files;

    /// <summary>
    /// An undefined value gives an empty root, and PathOf then yields a relative path.
    /// </summary>
    public static string GetPath(DirectoryType directory) => directory switch
    {
        DirectoryType.PersistentData => App.DataFolder,
        DirectoryType.TemporaryCache => App.CacheFolder,
        _ => "",
    };

    /// <summary>A phone has internal folders beside those that players can see; on a desktop they are the same.</summary>
    public static string GetInternalPath(DirectoryType directory) =>
        GetPath(directory) is { Length: > 0 } path ? Path.GetFullPath(path) : "";

    public static bool PersistentDataPathIsInternal() => IsInternal(DirectoryType.PersistentData);

    public static bool TemporaryCachePathIsInternal() => IsInternal(DirectoryType.TemporaryCache);

    public static string TrimLeadingSlashes(string path) => path.TrimStart('/');

    public static string TrimTrailingSlashes(string path) => path.TrimEnd('/');

    public static string PathOf(DirectoryType directory, string sub, string file) => Join(GetPath(directory), sub, file);

    public static void Print(string message) => Log.Info($"{typeof(FileHelper).FullName}: {message}");

    public static bool FileExists(DirectoryType directory, string sub, string file) =>
        Files.Exists(PathOf(directory, sub, file));

    /// <summary>
    /// A missing file is no error, and a failed deletion is only logged, since there is no callback
    /// to tell.
    /// </summary>
    public static void DeleteData(DirectoryType directory, string sub, string file)
    {
        if (FileExists(directory, sub, file))
        {
            Attempt(() => Files.Delete(PathOf(directory, sub, file)), _ => "Error deleting data: ");
        }
    }

    /// <summary>
    /// Passes typeof(T) to the overload below and casts its result back, so null stays null when
    /// loading fails.
    /// </summary>
    public static void LoadBinaryData<T>(DirectoryType directory, string sub, string file, Loaded<T> callback)
        where T : class =>
        LoadBinaryData(directory, sub, file, typeof(T), (ok, data, message) => callback(ok, (T?)data, message));

    public static void LoadBinaryData(
        DirectoryType directory, string sub, string file, Type type, Loaded<object> callback)
    {
        var path = PathOf(directory, sub, file);
        Print("Loading binary data file: " + path);
        // The internal folder is tried only when the file is missing from the usual one; a damaged
        // file there does not lead to a second look.
        path = Files.Exists(path) ? path : Join(GetInternalPath(directory), sub, file);
        if (!Files.Exists(path))
        {
            callback(false, null, "File does not exist");
            return;
        }

        object? data = null;
        var error = Attempt(
            () =>
            {
                var bytes = Files.Read(path);
                Print("File opened");
                // A file that holds just the JSON word null parses without error, so it is turned
                // into a failure here; otherwise the callback would get ok with no data.
                data = JsonSerializer.Deserialize(bytes, type, Format)
                    ?? throw new JsonException("The file holds no record.");
                Print("File loaded");
            },
            kind => $"{kind} error while loading data: ");
        // Called outside Attempt, so an exception from the callback reaches the caller instead of
        // being reported as a loading error.
        callback(error is null, data, error ?? Success);
    }

    public static void SaveBinaryData(
        DirectoryType directory, string sub, string file, object data, Result? callback = null)
    {
        var path = PathOf(directory, sub, file);
        Print("Saving binary data file: " + path);
        var error = Attempt(
            () =>
            {
                // The whole record becomes bytes before the file is touched, so one that cannot be
                // serialized leaves the old file intact. The runtime type is used because data is
                // declared only as object.
                var bytes = JsonSerializer.SerializeToUtf8Bytes(data, data.GetType(), Format);
                Print("File opened/created");
                Files.Replace(path, bytes);
                Print("File saved");
            },
            _ => "Error saving data: ");
        callback?.Invoke(error is null, error ?? Success);
    }

    /// <summary>
    /// The source is read in full before the destination is replaced, so a failed read leaves the
    /// destination alone. A missing source is logged and reported only when there is a callback;
    /// without one the call does nothing.
    /// </summary>
    public static void CopyFile(
        DirectoryType srcDir, string srcSub, string srcFile,
        DirectoryType destDir, string destSub, string destFile,
        Result? callback = null)
    {
        var (source, destination) = (PathOf(srcDir, srcSub, srcFile), PathOf(destDir, destSub, destFile));
        if (Files.Exists(source))
        {
            var error = Attempt(
                () => Files.Replace(destination, Files.Read(source)), kind => $"{kind} error while copying file: ");
            callback?.Invoke(error is null, error ?? $"Successfully copied file from: {source} to: {destination}");
        }
        else if (callback is not null)
        {
            var message = "Can't find source file:" + source;
            Log.Error(message);
            callback(false, message);
        }
    }

    /// <summary>Renames a file out of the way, under a name that no earlier casualty has.</summary>
    public static void SetAside(DirectoryType directory, string sub, string file)
    {
        var aside = "";
        var error = Attempt(
            () => aside = Files.SetAside(PathOf(directory, sub, file)),
            kind => $"{kind} error while keeping a damaged file: ");
        if (error is null)
        {
            Log.Warning("Kept the damaged file as " + aside);
        }
    }

    /// <summary>
    /// Success is reported with an empty message here, not with the Success text, so callers should
    /// look at the flag.
    /// </summary>
    public static void CreateDirectoryIfNotExists(string path, Result? callback = null)
    {
        string? error = null;
        if (!Directory.Exists(path))
        {
            Print("Creating directory: " + path);
            error = Attempt(() => Files.CreateFolder(path), kind => $"{kind} error while saving data: ");
        }

        callback?.Invoke(error is null, error ?? "");
    }

    /// <summary>
    /// Tries it out by writing and deleting an empty file. The random name keeps the probe from
    /// hitting an existing file, and a folder where the deletion fails counts as not writable.
    /// </summary>
    public static bool IsDirectoryWritable(string path)
    {
        var probe = Path.Combine(path, Path.GetRandomFileName());
        try
        {
            Files.Write(probe, []);
            Files.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    /// <summary>
    /// GetInternalPath starts from the same folder, so both sides come out equal for a folder that
    /// is set.
    /// </summary>
    private static bool IsInternal(DirectoryType directory) =>
        Path.GetFullPath(GetPath(directory)) == GetInternalPath(directory);

    /// <summary>
    /// Slashes are trimmed so that parts may be given with or without them: "/saves/" and "/a.sav"
    /// under the root give root/saves/a.sav, and an empty sub adds nothing.
    /// </summary>
    private static string Join(string root, string sub, string file) =>
        Path.Join(root, TrimTrailingSlashes(TrimLeadingSlashes(sub)), TrimLeadingSlashes(file));

    /// <summary>Answers what went wrong, or null. A damaged file can make a reader raise anything.</summary>
    private static string? Attempt(Action work, Func<string, string> logPrefixForKind)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception)
        {
            // The kind only shapes the log line. A missing file is an IOException and so "IO",
            // while a denied access is not one and becomes "Generic".
            var kind = exception switch { IOException => "IO", JsonException => "Serialization", _ => "Generic" };
            Log.Error(logPrefixForKind(kind) + exception.Message);
            return exception.Message;
        }
    }
}
