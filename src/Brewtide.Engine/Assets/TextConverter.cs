using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>Reads a value that content writes as one text, such as a colour or the name of an asset.</summary>
public class TextConverter<T>(Func<string, T> make, Func<T, string>? spell = null) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return make(reader.GetString()!);
        }
        catch (Exception exception) when (exception is FormatException or ContentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(spell?.Invoke(value) ?? throw new NotSupportedException($"A {typeof(T).Name} is only read."));
}
