/*
 * Loads a record from JSON on first use, holds it in memory and writes it back whole on request.
 * Callers change the object behind Value in place and then call Save; until then the file keeps
 * its old content. Failures to read or write are logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brewtide.Platform;

/// <summary>A service's small record. A file that cannot be read starts it afresh.</summary>
internal sealed class JsonFile<T>(IFiles files, string path, JsonTypeInfo<T> kind)
    where T : class, new()
{
    /// <summary>
    /// A missing file, one that fails to load or a JSON null gives a new T, cached so that later
    /// changes land on the same object.
    /// </summary>
    public T Value => field ??= Load() ?? new T();

    public bool Save()
    {
        try
        {
            files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Value, kind));
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    private T? Load()
    {
        try
        {
            return files.Exists(path) ? JsonSerializer.Deserialize(files.Read(path), kind) : null;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException)
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }
}
