/*
 * Turns a JSON string into whatever clip Sounds.Clip returns for that name, and writes back only
 * the name, leaving out the file and streaming flag.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>Lets data give a clip by its name.</summary>
public sealed class AudioClipConverter : JsonConverter<AudioClip>
{
    public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Sounds.Clip(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
