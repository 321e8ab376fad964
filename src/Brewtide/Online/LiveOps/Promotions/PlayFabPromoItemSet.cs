using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>Products that take turns on offer, in cycles that open by a schedule. A limit of 0 is no limit.</summary>
public sealed class PlayFabPromoItemSet(JsonObject data)
{
    public readonly string setID = data.Text("set_id");
    public readonly string name = data.Localized("name");
    public readonly List<string> items = [.. data.List("items").Select(id => $"{id}")];
    public readonly DateTime startDate = data.Date("start_date");
    public readonly DateTime endDate = data.Date("end_date");
    public readonly PromoRepeatMode repeatMode = (PromoRepeatMode)data.Int("repeat_mode");
    public readonly string repeatSchedule = data.Text("repeat_schedule");

    /// <summary>Seconds for which a cycle stays open.</summary>
    public readonly double showDuration = data.Number("show_duration");

    public readonly int showCount = data.Int("show_count");
    public readonly PromoSequenceMode sequenceMode = (PromoSequenceMode)data.Int("sequence_mode");
    public readonly PromoCycleMode cycleMode = (PromoCycleMode)data.Int("cycle_mode");
    public readonly int purchaseLimitRepeat = data.Int("purchase_limit_repeat");
    public readonly int purchaseLimitLifetime = data.Int("purchase_limit_lifetime");

    public DateTime currentCycleStart;
    public DateTime currentCycleEnd;
    public List<string> activeItems = [];
    public int lastShownIndex;
}
