using System.Text.Json;
using Brewtide.Platform;

namespace Vexlore.Data;

public static partial class FileHelper
{
    public static void SaveTexture2D(
        DirectoryType directory, string sub, string file, Texture image, TextureType type, Result? callback = null)
    {
        var extension = type == TextureType.PNG ? ".png" : ".jpg";
        var path = PathOf(directory, sub, file.EndsWith(extension, StringComparison.Ordinal) ? file : file + extension);
        var error = Store(path, type == TextureType.PNG ? image.EncodePng() : image.EncodeJpeg());
        callback?.Invoke(error is null, error ?? "");
    }

    /// <summary>
    /// The picture at its own size, unless it is older than <paramref name="expiryTime"/> milliseconds; 0 is never.
    /// </summary>
    public static Texture? LoadTexture2D(
        DirectoryType directory, string subDirectory, string fileName, int width, int height, double expiryTime)
    {
        var life = expiryTime == 0 ? TimeSpan.MaxValue : TimeSpan.FromMilliseconds(expiryTime);
        return ReadFresh(PathOf(directory, subDirectory, fileName), life, "image", Print) is { } bytes
            ? Texture.Decode(bytes)
            : null;
    }

    /// <summary>
    /// Writes a file whose age will be asked for, dating it by the game's clock. Answers an error, or null.
    /// </summary>
    public static string? Store(string path, byte[] bytes) => Attempt(
        () =>
        {
            Files.Replace(path, bytes);
            File.SetLastWriteTimeUtc(path, Clock.UtcNow);
        },
        _ => "Error saving data: ");

    /// <summary>
    /// Writes a text whose age will be asked for, in the form that <see cref="LoadBinaryData{T}"/> reads.
    /// </summary>
    public static void Store(string path, string text) => Store(path, JsonSerializer.SerializeToUtf8Bytes(text, RecordKinds.Default.String));

    /// <summary>The local time at which a file was stored; long ago when there is none.</summary>
    public static DateTime StoredAt(string path) => Clock.ToLocal(File.GetLastWriteTimeUtc(path));

    /// <summary>
    /// A stored file's bytes while it is younger than <paramref name="life"/>; an unreadable one is absent.
    /// </summary>
    public static byte[]? ReadFresh(string path, TimeSpan life, string noun, Action<string> print)
    {
        if (!Files.Exists(path))
        {
            return null;
        }

        if (Clock.UtcNow - File.GetLastWriteTimeUtc(path) >= life)
        {
            print($"Cached {noun} is too old");
            return null;
        }

        byte[]? bytes = null;
        if (Attempt(() => bytes = Files.Read(path), kind => $"{kind} error while loading data: ") is null)
        {
            print($"Found recently cached {noun}: {path}");
        }

        return bytes;
    }
}
