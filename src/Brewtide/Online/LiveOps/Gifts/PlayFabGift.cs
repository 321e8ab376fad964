using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>Something for nothing, between two dates, for the players who pass enough of its filters.</summary>
public sealed class PlayFabGift(JsonObject data)
{
    public readonly string giftID = data.Text("gift_id");
    public readonly string title = data.Localized("title");
    public readonly string message = data.Localized("message");
    public readonly string sender = data.Localized("sender");

    public readonly int requiredFilters = data.Text("required_filters").Equals("all", StringComparison.OrdinalIgnoreCase)
        ? data.List("recipient_filters").Count
        : data.Int("required_filters");

    public readonly List<PlayFabPlayerFilter> filters =
        [.. data.Objects("recipient_filters").Select(filter => new PlayFabPlayerFilter(filter))];

    public readonly List<PlayFabGameContent> contents = data.Contents();
    public readonly string startDate = data.Text("start_date");
    public readonly string endDate = data.Text("end_date");

    public DateTime StartDate { get; } = data.Date("start_date");

    /// <summary>Without an end a gift stays open; an end that cannot be read closes it.</summary>
    public DateTime EndDate { get; } = data["end_date"] is null ? DateTime.MaxValue : data.Date("end_date");
}
