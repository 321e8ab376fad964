using System.Text.Json.Nodes;

namespace Vexlore.Social;

/// <summary>A friend who plays. What a Graph entry does not give as a text is null.</summary>
public readonly record struct FacebookFriend(string? id, string? name)
{
    public FacebookFriend(JsonNode? entry)
        : this(TextAt(entry, "id"), TextAt(entry, "name"))
    {
    }

    internal static string? TextAt(JsonNode? entry, params string[] path) =>
        path.Aggregate(entry, (node, key) => (node as JsonObject)?[key]) is JsonValue value
            && value.TryGetValue(out string? text)
            ? text
            : null;
}
