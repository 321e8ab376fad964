using System.Text.Json;
using System.Text.Json.Serialization;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>
/// The form in which a tab of the upgrade shop is written. Unlike other catalogs, it may carry notes of its own.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed class ShopDocument
{
    public required Definition[] Definitions { get; init; }

    public required Row[] Items { get; init; }

    /// <summary>An upgrade. Each requirement is a pair of a saved key and its least level.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    public sealed record Definition(
        string Key,
        string Description,
        [property: NotBelowZero] UpgradeString Prices,
        [property: JsonPropertyName("max_level"), AboveZero] int MaxLevel,
        [property: NotBelowZero] UpgradeString? Gems = null,
        UpgradeString? Values = null,
        string[]? Thumb = null,
        string Details = "",
        string[]? Ratings = null,
        string Preview = "",
        JsonElement[][][]? Requirements = null,
        SpecialShopItemType Special = SpecialShopItemType.None)
    {
        public ShopUpgradeItem ToItem() => new()
        {
            key = Key,
            title = Description,
            prices = Prices,
            gems = Gems,
            maxLevel = MaxLevel,
            values = Values,
            levelRequirements = [.. (Requirements ?? []).SelectMany(pairs => pairs).Select(ToRequirement)],
            thumb = Thumb is null ? null : new AssetLocation(Pair(Thumb).First, Pair(Thumb).Second),
            details = Details,
            ratingFill = Ratings is null ? "" : Pair(Ratings).First,
            ratingBackground = Ratings is null ? "" : Pair(Ratings).Second,
            previewKey = Preview,
            specialType = Special,
        };

        private (T First, T Second) Pair<T>(T[] values) => values is [var first, var second]
            ? (first, second)
            : throw new JsonException($"'{Key}' has {values.Length} values where a pair belongs.");

        private ShopUpgradeRequirement ToRequirement(JsonElement[] pair) =>
            Pair(pair) is ({ ValueKind: JsonValueKind.String } key, { ValueKind: JsonValueKind.Number } level)
                ? new ShopUpgradeRequirement(key.GetString()!, level.GetInt32())
                : throw new JsonException($"A requirement of '{Key}' is not a key and a level.");
    }

    /// <summary>A row of the list: the upgrade of that key alone, or a heading that opens on its children.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    public sealed record Row(string Key, string Type, List<string> Children)
    {
        public ShopUpgradeItemGroup ToGroup() => new()
        {
            key = Key,
            descriptorKey = Key,
            childrenKeys = Children,
            type = Type == "SINGLE"
                ? ShopUpgradeItemGroup.ShopUpgradeType.Single
                : ShopUpgradeItemGroup.ShopUpgradeType.Group,
        };
    }
}
