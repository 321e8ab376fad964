/*
 * Looks up bodies by key through a table filled after deserialization, and answers null for an
 * unknown key.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The animated bodies of one list of customers.</summary>
public sealed class CustomerPresetList : JSONScriptableObject, IJsonOnDeserialized
{
    public required CustomerPreset[] customerPresetList;

    private Dictionary<string, CustomerPreset> customerPresetTable = [];

    public CustomerPreset? GetCustomerPreset(string key) => customerPresetTable.GetValueOrDefault(key);

    public AssetLocation? GetPrefabLocation(string presetKey) => GetCustomerPreset(presetKey)?.prefab;

    /// <summary>
    /// Draws again at each call, so one preset can speak differently on each visit. A known preset
    /// needs at least one voice key, as the draw indexes its array.
    /// </summary>
    public string? RandomVoiceForPreset(string presetKey) => GetCustomerPreset(presetKey)?.RandomVoiceKey();

    void IJsonOnDeserialized.OnDeserialized() => customerPresetTable = customerPresetList.IndexBy(preset => preset.key);
}
