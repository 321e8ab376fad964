using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>A picture that advertises something of the maker's own, between two dates.</summary>
public sealed class PlayFabImageAd(JsonObject data)
{
    public readonly string id = data.Text("id");
    public readonly string targetURL = data.Text("target_url");
    public readonly string imagePath = data.PicturePath("image");
    public readonly DateTime startDate = data.Date("start_date");
    public readonly DateTime endDate = data.Date("end_date");
    public readonly int priorityWeight = data.Int("weight");
    public Texture? image;
}
