/*
 * Builds a friend from a Graph entry, with an empty picture address when `picture.data.url` is
 * missing or not text.
 */
using System.Text.Json.Nodes;
using static Vexlore.Social.FacebookFriend;

namespace Vexlore.Social;

/// <summary>A friend who does not play yet.</summary>
public readonly record struct FacebookInvitableFriend(string? id, string? name, string pictureURL)
{
    public FacebookInvitableFriend(JsonNode? entry)
        : this(TextAt(entry, "id"), TextAt(entry, "name"), TextAt(entry, "picture", "data", "url") ?? "")
    {
    }
}
