/*
 * Keeps one file per key in a folder of the temporary cache: names as UTF-8 text, pictures as PNG.
 * Names and Pictures each build a cache with its own folder and life, 31 and 8 days. The typed
 * methods turn values to and from bytes for Read and Write, which check the file name before
 * touching the file.
 */
using System.Text;
using Brewtide.Platform;
using Vexlore.Data;

namespace Vexlore.Social;

/// <summary>
/// A folder of players' names or pictures. Keys come from a server: one that is no plain file name is not cached.
/// </summary>
internal sealed class ProfileCache(string folder, string noun, TimeSpan life, Action<string> print)
{
    public static ProfileCache Names(Action<string> print) => new("/ProfileNames", "name", TimeSpan.FromDays(31), print);

    public static ProfileCache Pictures(Action<string> print) =>
        new("/ProfilePictures", "photo", TimeSpan.FromDays(8), print);

    public string? ReadName(string key) => Read(key + ".txt") is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void WriteName(string key, string name) => Write(key + ".txt", Encoding.UTF8.GetBytes(name), "Fetched");

    /// <summary>
    /// A null key joins as empty text, so it gives the file name .png instead of an exception.
    /// </summary>
    public Texture? ReadPicture(string? key) => Read(key + ".png") is { } bytes ? Texture.Decode(bytes) : null;

    public void WritePicture(string? key, Texture picture) => Write(key + ".png", picture.EncodePng(), "Downloaded");

    public void CreateFolder()
    {
        if (!Directory.Exists(PathOf("")))
        {
            print($"Creating {noun}s directory");
            FileHelper.CreateDirectoryIfNotExists(PathOf(""));
        }
    }

    private string PathOf(string file) => FileHelper.PathOf(DirectoryType.TemporaryCache, folder, file);

    /// <summary>
    /// Null when the name is refused, as a/b.txt is for the key a/b, or when ReadFresh gives null.
    /// </summary>
    private byte[]? Read(string file)
    {
        CreateFolder();
        return FileSteps.IsPlainFileName(file) ? FileHelper.ReadFresh(PathOf(file), life, noun, print) : null;
    }

    private void Write(string file, byte[] bytes, string verb)
    {
        // A null from Store counts as success, and only then is the write reported.
        if (FileSteps.IsPlainFileName(file) && FileHelper.Store(PathOf(file), bytes) is null)
        {
            print($"{verb} and saved {noun} to cache: {PathOf(file)}");
        }
    }
}
