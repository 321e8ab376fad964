/*
 * Turns a chosen look into the record of one visit, by joining three sources: the race's
 * blueprint, the preset's random voice key and the shared voice catalog. Lookups go through a
 * table built after deserialization.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>Some of those who come to the shop, with the bodies that they use.</summary>
public sealed class CustomerList : JSONScriptableObject, IJsonOnDeserialized
{
    public required CustomerBlueprint[] customerBlueprintList;
    public required CustomerPresetList customerPresets;

    /// <summary>
    /// Stays empty until OnDeserialized runs, and does not follow later changes to the array.
    /// </summary>
    private Dictionary<string, CustomerBlueprint> customerBlueprintTable = [];

    [JsonIgnore]
    public CustomerVoiceList customerVoices => Catalogs.Voices;

    public bool Contains(string raceKey) => customerBlueprintTable.ContainsKey(raceKey);

    /// <summary>
    /// Throws for a race that is not in this list, so callers check Contains first, as
    /// CustomerMasterList does.
    /// </summary>
    public CustomerData CustomerDataWithKey(CustomerKey key)
    {
        var data = customerBlueprintTable[key.raceKey].CustomerData();
        data.customerKey = key;
        // An unknown preset gives no voice key, and the visit then goes on with voiceSet null.
        if (customerPresets.RandomVoiceForPreset(key.presetKey) is { } voice)
        {
            data.voiceSet = customerVoices.GetCustomerVoices(voice);
        }

        return data;
    }

    public List<CustomerSkin> GetCustomerSkinsForRace(string raceKey) => [.. customerBlueprintTable[raceKey].skinKeys];

    public CustomerPreset? GetCustomerPreset(string presetKey) => customerPresets.GetCustomerPreset(presetKey);

    /// <summary>The preset of each of the race's skins.</summary>
    public List<CustomerPreset?> GetCustomerPresets(string raceKey) =>
        GetCustomerSkinsForRace(raceKey).ConvertAll(skin => GetCustomerPreset(skin.presetKey));

    void IJsonOnDeserialized.OnDeserialized() => customerBlueprintTable = customerBlueprintList.IndexBy(race => race.key);
}
