namespace Brewtide.Data;

/// <summary>A cup's add-on pictures during an event. An empty name keeps the everyday picture.</summary>
public sealed class SeasonalAddOnSprites
{
    public required LootEvent lootEvent;
    public required List<string> addOnSprites;
}
