using System.Text.Json;
using System.Text.Json.Serialization;
using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>Lets a collection name each script by its file in the scripts' folder.</summary>
internal sealed class ScriptNameConverter : JsonConverter<TutorialData>
{
    public override TutorialData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Content.Load($"{Tutorials.ScriptFolder}/{reader.GetString()}.json", ContentKinds.Strict.TutorialData);

    public override void Write(Utf8JsonWriter writer, TutorialData script, JsonSerializerOptions options) =>
        writer.WriteStringValue(Path.GetFileNameWithoutExtension(Content.PathOfLoaded(script)));
}
