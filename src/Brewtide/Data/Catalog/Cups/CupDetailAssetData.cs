using System.Text.Json.Serialization;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a serving cup and of all that can be in it.</summary>
public class CupDetailAssetData : BundleLocation
{
    public required string frontSprite;
    public required string backSprite;
    public required string topSprite;

    // By layer.
    public required List<FillSpriteData> fills;
    public required List<string> fillTops;

    // By the add-on's or the rune's index.
    public required List<string> addOnSprites;
    public List<SeasonalAddOnSprites> seasonalAddOnSprites = [];
    public required List<string> runeSprites;

    /// <summary>The number of layers that the cup holds.</summary>
    [JsonIgnore]
    public int FillCount => fills.Count;

    public string FillForIndex(int index) => fills[index].fillSprite;

    public FillSpriteData FillSpriteDataForIndex(int index) => fills[index];

    public string FillTopForIndex(int index) => fillTops[index];

    public string RuneKeyForIndex(int index) => runeSprites[index];

    /// <summary>The add-on's picture, in the season's dress if it has one and the event has come to this venue.</summary>
    public string AddOnKeyForIndex(int index) =>
        GetSeasonalAddOnSprites(Catalogs.SeasonalEvents.GetLootEventInVenue())?[index] is { Length: > 0 } seasonal
            ? seasonal
            : addOnSprites[index];

    public List<string>? GetSeasonalAddOnSprites(LootEvent lootEvent) =>
        seasonalAddOnSprites.Find(entry => entry.lootEvent == lootEvent)?.addOnSprites;
}
