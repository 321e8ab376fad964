using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>A month's event: the pack that it sells, and what customers leave during it.</summary>
public sealed class SeasonalEventData
{
    public required LootEvent lootEvent;
    public required Month month;

    /// <summary>Set to 1 once the pack is bought.</summary>
    public required string purchasedKey;

    public required string productId;

    [NotBelowZero]
    public float price;

    [NotBelowZero]
    public int eventLootCoins = 106_250;

    [NotBelowZero]
    public int eventLootGems = 850;

    public GuestRarity guestRarity;

    /// <summary>The guests whom the pack raises by a level.</summary>
    public List<string> guestKeys = [];

    public required Sprite banner;
    public required Sprite bannerLarge;
    public bool hasSeasonalDrop;
    public SeasonalDropData? seasonalDrop;

    [JsonIgnore]
    public string FullProductID => Balance.AddProductIdPrefix(productId);
}
