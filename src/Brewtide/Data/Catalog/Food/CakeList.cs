/*
 * Holds the cake catalogue and finds cakes by key or by array position. Deserialization fills
 * cakeDetails, then the callback builds the key table from it; the day's keys arrive separately
 * through SetAvailableCakes.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The cakes, and which of them are on offer today.</summary>
public sealed class CakeList : IJsonOnDeserialized
{
    public required CakeDetail[] cakeDetails;

    [JsonIgnore]
    public List<string> availableCakes = [];

    private Dictionary<string, CakeDetail> cakeTable = [];

    public CakeDetail? CakeDetailForKey(string key) => cakeTable.GetValueOrDefault(key);

    public CakeDetail CakeDetailForIndex(int index) => cakeDetails[index];

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here too.
    /// </summary>
    public void SetAvailableCakes(List<string> keys) => availableCakes = keys;

    public bool AreCakesLocked() => availableCakes.Count == 0;

    public CakeDetail? RandomCakeDetail() => availableCakes.DrawOne(CakeDetailForKey);

    void IJsonOnDeserialized.OnDeserialized() => cakeTable = cakeDetails.IndexBy(cake => cake.key);
}
