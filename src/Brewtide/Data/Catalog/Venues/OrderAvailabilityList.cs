using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>What each venue has room for, and which item each unlock stands for.</summary>
public sealed class OrderAvailabilityList : IJsonOnDeserialized
{
    public required OrderAvailabilityData[] orderAvailabilityList;
    public required ItemKeySet[] itemKeySets;

    private Dictionary<string, ItemKeySet> itemKeyTable = [];

    public OrderAvailabilityData GetAvailableItems(int venueIndex) => orderAvailabilityList[venueIndex];

    public string? GetItemKey(string unlockKey) => itemKeyTable.GetValueOrDefault(unlockKey)?.itemKey;

    void IJsonOnDeserialized.OnDeserialized() => itemKeyTable = itemKeySets.IndexBy(set => set.unlockKey);
}
