using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>One thing that a gift, a promotion or a reward grants. What its type and id mean is up to the host.</summary>
public sealed class PlayFabGameContent(JsonObject data)
{
    public readonly string contentID = data.Text("content_id");
    public readonly string name = data.Localized("name");
    public readonly string type = data.Text("type");
    public readonly int quantity = data.Int("quantity");
    public readonly JsonObject? customData = data["custom_data"] as JsonObject;
}
