/*
 * Holds the collectable guests, finds them by key, and draws one at random in two steps: the
 * decider picks a rarity by weight, then a guest is picked within it. The lookups and the
 * decider's weights are derived from the loaded data in the deserialization callback, so a draw
 * works only after that.
 */
using System.Text.Json.Serialization;
using Vexlore.Util;

namespace Brewtide.Data;

/// <summary>The named customers that the player collects, and the draw that invites one.</summary>
public sealed class GuestList : ScriptableJSONObject, IJsonOnDeserialized
{
    public required List<GuestShopData> shopData;
    public required RarityDecider decider;

    private Dictionary<string, GuestShopData> guestListTable = [];
    private Dictionary<GuestRarity, GuestShopData[]> guestRarityTable = [];

    [JsonIgnore]
    public List<string> keys { get; private set; } = [];

    [JsonIgnore]
    public GuestPriceTiers priceTiers => Catalogs.GuestPrices;

    /// <summary>
    /// The position in shopData, as keys keeps its order; -1 for an unknown key.
    /// </summary>
    public int IndexOfGuest(string key) => keys.IndexOf(key);

    public GuestShopData? GuestDataForKey(string key) => guestListTable.GetValueOrDefault(key);

    /// <summary>
    /// Throws when no guest has this rarity, so each rarity that the decider can draw needs at
    /// least one guest in shopData.
    /// </summary>
    public GuestShopData RandomDataForRarity(GuestRarity rarity)
    {
        var guests = guestRarityTable[rarity];
        return guests[Chance.Range(0, guests.Length)];
    }

    public GuestShopData RandomWeightedData() => RandomDataForRarity(decider.RandomRarity());

    void IJsonOnDeserialized.OnDeserialized()
    {
        guestListTable = shopData.IndexBy(guest => guest.key);
        guestRarityTable = shopData.GroupBy(guest => guest.guestRarity)
            .ToDictionary(kind => kind.Key, kind => kind.ToArray());
        keys = shopData.ConvertAll(guest => guest.key);
        decider.Initialize();
    }
}
