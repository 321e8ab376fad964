using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>Another of the maker's games, as its store knows it.</summary>
public sealed class PlayFabMoreGamesEntry(JsonObject data)
{
    public readonly string id = data.Text("id");
    public readonly string name = data.Localized("name");
    public readonly string description = data.Localized("description");
    public readonly string storeURL = data.Text("store_url");
    public readonly string iconPath = data.PicturePath("icon");
    public Texture? icon;
}
