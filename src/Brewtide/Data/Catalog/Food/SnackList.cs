/*
 * Holds the snack catalogue and finds snacks by key or by array position. The key table is built
 * once, after deserialization, while the keys on offer are set at run time and feed the random
 * draw.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The snacks, and which of them are on offer today.</summary>
public sealed class SnackList : IJsonOnDeserialized
{
    public required SnackDetail[] snackDetails;

    [JsonIgnore]
    public List<string> availableSnacks = [];

    private Dictionary<string, SnackDetail> snackTable = [];

    public SnackDetail? SnackDetailForKey(string key) => snackTable.GetValueOrDefault(key);

    public SnackDetail SnackDetailForIndex(int index) => snackDetails[index];

    public void SetAvailableSnacks(List<string> keys) => availableSnacks = keys;

    /// <summary>
    /// True as well until SetAvailableSnacks is first called, since the list starts empty.
    /// </summary>
    public bool AreSnacksLocked() => availableSnacks.Count == 0;

    public SnackDetail? RandomSnackDetail() => availableSnacks.DrawOne(SnackDetailForKey);

    void IJsonOnDeserialized.OnDeserialized() => snackTable = snackDetails.IndexBy(snack => snack.key);
}
