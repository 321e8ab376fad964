/*
 * Turns a JSON object into an ActionSearchTable and back, with text as the only stored form. Read
 * walks the properties in order and hands each value to ReadValue, or to ReadList for an array.
 * Write emits strings only, so a list read as "0,1.5,0" is written as that text and reads back the
 * same.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Tutorial;

/// <summary>
/// Lets a script write a table as a plain object. Truth values, numbers and vectors need no quotes:
/// <c>{ "IsActive": true, "Position": [0, 1.5, 0] }</c> reads as "True" and "0,1.5,0".
/// </summary>
internal sealed class ActionSearchTableConverter : JsonConverter<ActionSearchTable>
{
    public override ActionSearchTable Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A table is an object of keys and values.");
        }

        var table = new ActionSearchTable();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            // Add appends without looking for the key, so repeated keys survive in their authored
            // order.
            table.Add(key, reader.TokenType == JsonTokenType.StartArray ? ReadList(ref reader) : ReadValue(ref reader));
        }

        return table;
    }

    public override void Write(Utf8JsonWriter writer, ActionSearchTable table, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var pair in table)
        {
            writer.WriteString(pair.key, pair.value);
        }

        writer.WriteEndObject();
    }

    private static string ReadList(ref Utf8JsonReader reader)
    {
        // An empty array gives an empty text. A nested array throws, because ReadValue has no case
        // for it.
        var values = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            values.Add(ReadValue(ref reader));
        }

        return string.Join(',', values);
    }

    /// <summary>
    /// Numbers are copied as written, so 1.50 stays "1.50" and no culture or rounding touches them;
    /// null and objects throw.
    /// </summary>
    private static string ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean().ToString(),
        JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
        _ => throw new JsonException("A table's value is a text, a number, true, false or a list of these."),
    };
}
