/*
 * Finds the portrait look of a rarity, through a table keyed by each detail's own rarity and built
 * after deserialization, so the order of rarityDetails doesn't matter.
 */
using System.Text.Json.Serialization;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>How the portraits of each rarity look.</summary>
public sealed class GuestRarityDetails : IJsonOnDeserialized
{
    public required GuestRarityDetail[] rarityDetails;
    public required AssetLocation portraitFrameMask;

    private Dictionary<GuestRarity, GuestRarityDetail> rarityTable = [];

    public GuestRarityDetail? GuestRarityDetail(GuestRarity rarity) => rarityTable.GetValueOrDefault(rarity);

    /// <summary>
    /// Null when the rarity has no entry; an entry itself must name a frame icon.
    /// </summary>
    public AssetLocation? FrameIconLocationForKey(GuestRarity rarity) => GuestRarityDetail(rarity)?.frameIconLocation;

    void IJsonOnDeserialized.OnDeserialized() => rarityTable = rarityDetails.IndexBy(detail => detail.key);
}
