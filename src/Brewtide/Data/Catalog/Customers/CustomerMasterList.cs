/*
 * Finds the list that holds a race and passes the request on to it, so an unknown race gives null
 * where CustomerList itself would throw.
 */
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>Everyone who can come to the shop. The first list that knows a key answers for it.</summary>
public sealed class CustomerMasterList : JSONScriptableObject
{
    public required CustomerList[] lists;

    public CustomerList? GetCustomerList(string raceKey) => Array.Find(lists, list => list.Contains(raceKey));

    /// <summary>
    /// Searches the presets of all lists, whichever holds the race, whereas CustomerDataWithKey
    /// looks only in the race's own list.
    /// </summary>
    public CustomerPreset? GetCustomerPreset(string presetKey) =>
        lists.Select(list => list.GetCustomerPreset(presetKey)).FirstOrDefault(preset => preset is not null);

    public CustomerData? CustomerDataWithKey(CustomerKey key) => GetCustomerList(key.raceKey)?.CustomerDataWithKey(key);

    public List<CustomerSkin>? GetCustomerSkinsForRace(string raceKey) =>
        GetCustomerList(raceKey)?.GetCustomerSkinsForRace(raceKey);

    public List<CustomerPreset?>? GetCustomerPresets(string raceKey) =>
        GetCustomerList(raceKey)?.GetCustomerPresets(raceKey);
}
