/*
 * Finds a guest price list by its tier, through a table that is built from priceTiers once
 * deserialization is done.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>The price lists of guests.</summary>
public sealed class GuestPriceTiers : JSONScriptableObject, IJsonOnDeserialized
{
    public required GuestPriceTier[] priceTiers;

    private Dictionary<PriceTier, GuestPriceTier> tierTable = [];

    /// <summary>
    /// Null for a tier that the data doesn't list, so callers must check.
    /// </summary>
    public GuestPriceTier? PriceTierForKey(PriceTier tier) => tierTable.GetValueOrDefault(tier);

    void IJsonOnDeserialized.OnDeserialized() => tierTable = priceTiers.IndexBy(tier => tier.priceTier);
}
