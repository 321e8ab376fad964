using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>Reads a value that content writes as a short list of numbers, such as a point: <c>[1, 0.5]</c>.</summary>
public class NumbersConverter<T>(int least, int most, Func<float[], T> make, Func<T, float[]>? split = null)
    : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers
        && numbers.Length >= least && numbers.Length <= most
            ? make(numbers)
            : throw new JsonException($"A {typeof(T).Name} takes {least} to {most} numbers.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, split?.Invoke(value) ?? throw new NotSupportedException($"A {typeof(T).Name} is only read."), options);
}
