using System.Text.Json.Serialization;

namespace Brewtide.Platform;

/// <summary>The services' settings, read strictly as content is.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlatformSettings))]
public sealed partial class PlatformKinds : JsonSerializerContext
{
    public static PlatformKinds Strict { get; } = new(Content.StrictOptions());
}

/// <summary>The services' own small records, and the sealed sign-in.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<Notification>))]
[JsonSerializable(typeof(LocalGameServices.Player))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PlatformRecords : JsonSerializerContext;
