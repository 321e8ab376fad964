/*
 * Finds a currency's pictures by its type, through a table built from currencyTypes after
 * deserialization; a type that isn't listed gives null.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The icon of each currency.</summary>
public sealed class CurrencyDisplayList : IJsonOnDeserialized
{
    public required CurrencyDisplayData[] currencyTypes;

    private Dictionary<CurrencyType, CurrencyDisplayData> currencyTable = [];

    public CurrencyDisplayData? DisplayForType(CurrencyType type) => currencyTable.GetValueOrDefault(type);

    void IJsonOnDeserialized.OnDeserialized() => currencyTable = currencyTypes.IndexBy(currency => currency.type);
}
