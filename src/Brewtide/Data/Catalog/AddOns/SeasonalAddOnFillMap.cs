namespace Brewtide.Data;

/// <summary>What a jar or a sack holds during an event.</summary>
public sealed record SeasonalAddOnFillMap(LootEvent lootEvent, AddOnFillMap fillMap);
