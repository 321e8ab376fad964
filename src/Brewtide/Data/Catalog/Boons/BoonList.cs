/*
 * Finds boons by key, in a table built once the JSON has been read, and draws from the keys last
 * given to SetAvailableBoon.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The boons, and which of them are on offer today.</summary>
public sealed class BoonList : IJsonOnDeserialized
{
    public required BoonDetail[] boonDetails;
    public required BoonBag boonBag;

    [JsonIgnore]
    public List<string> availableBoons = [];

    private Dictionary<string, BoonDetail> boonTable = [];

    public BoonDetail? BoonDetailForKey(string key) => boonTable.GetValueOrDefault(key);

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it change the offer.
    /// </summary>
    public void SetAvailableBoon(List<string> keys) => availableBoons = keys;

    public bool AreBoonsAvailable() => availableBoons.Count > 0;

    public BoonBag AssetsForBag() => boonBag;

    /// <summary>
    /// Null when nothing is on offer, or when the drawn key is unknown.
    /// </summary>
    public BoonDetail? RandomBoon() => availableBoons.DrawOne(BoonDetailForKey);

    void IJsonOnDeserialized.OnDeserialized() => boonTable = boonDetails.IndexBy(boon => boon.key);
}
