/*
 * Finds a voice by its key, using a table built once the JSON has been read. An unknown key gives
 * null, which CustomerList passes on as a visit without voices.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>The voices that customers speak with.</summary>
public sealed class CustomerVoiceList : JSONScriptableObject, IJsonOnDeserialized
{
    public required CustomerVoices[] customerVoicesList;

    private Dictionary<string, CustomerVoices> customerVoicesTable = [];

    public CustomerVoices? GetCustomerVoices(string voiceKey) => customerVoicesTable.GetValueOrDefault(voiceKey);

    void IJsonOnDeserialized.OnDeserialized() => customerVoicesTable = customerVoicesList.IndexBy(voice => voice.key);
}
