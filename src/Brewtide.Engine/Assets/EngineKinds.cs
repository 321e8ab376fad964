using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>The kinds of content file that the engine reads itself, and those that its converters read inside others.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RigFile))]
[JsonSerializable(typeof(RigFile.SharedClips))]
[JsonSerializable(typeof(Effect))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(Vector2[]))]
public sealed partial class EngineKinds : JsonSerializerContext
{
    public static EngineKinds Strict { get; } = new(Content.StrictOptions());
}
