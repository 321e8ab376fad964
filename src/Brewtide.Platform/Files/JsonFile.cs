using System.Text.Json;

namespace Brewtide.Platform;

/// <summary>A service's small record. A file that cannot be read starts it afresh.</summary>
internal sealed class JsonFile<T>(IFiles files, string path)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public T Value => field ??= Load() ?? new T();

    public bool Save()
    {
        try
        {
            files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Value, Options));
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
            return files.Exists(path) ? JsonSerializer.Deserialize<T>(files.Read(path), Options) : null;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException)
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }
}
