using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>Something that the backend holds for this player until it is redeemed.</summary>
public sealed class PlayFabReward(JsonObject data)
{
    public readonly string rewardID = data.Text("reward_id");
    public readonly string titleID = data.Text("title_id");
    public readonly string title = data.Localized("title");
    public readonly string description = data.Localized("description");
    public readonly List<PlayFabGameContent> contents = data.Contents();
}
