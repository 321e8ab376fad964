/*
 * Reads one promoted product from its JSON entry during construction, and settles whether real
 * money or a virtual currency pays for it.
 */
using System.Text.Json.Nodes;
using Brewtide.Framework;

namespace Vexlore.PlayFab;

/// <summary>A product that promotions can offer, for money or for a currency of the game.</summary>
public sealed class PlayFabPromoItem(JsonObject data)
{
    public readonly string productID = data.Text("product_id");
    public readonly string name = data.Localized("name");
    public readonly PromoItemType type = TypeOf(data);
    /// <summary>
    /// Filled only for the Virtual type. TypeOf runs again here because a field initializer cannot
    /// read the `type` field.
    /// </summary>
    public readonly string virtualCurrency = TypeOf(data) == PromoItemType.Virtual ? data.Text("virtual_currency") : "";
    public readonly double virtualPrice = TypeOf(data) == PromoItemType.Virtual ? data.Number("virtual_price") : 0;
    public readonly List<PlayFabGameContent> contents = data.Contents();
    public readonly JsonObject? customData = data["custom_data"] as JsonObject;

    /// <summary>0 is no limit.</summary>
    public readonly int purchaseLimit = data.Int("purchase_limit");

    public static PromoItemType GetPromoItemType(string typeString) =>
        typeString.ToLowerInvariant() is "real" or "rm" or "iap" or "inapppurchase"
            ? PromoItemType.Real
            : PromoItemType.Virtual;

    /// <summary>
    /// A missing type means Real. Text that reads as a number is cast as it is, so "1" gives
    /// Virtual, and other text goes by word, where one that is not listed gives Virtual.
    /// </summary>
    private static PromoItemType TypeOf(JsonObject data) =>
        data["type"] is null ? PromoItemType.Real
        : StringParse.TryInt(data.Text("type"), out var number) ? (PromoItemType)number
        : GetPromoItemType(data.Text("type"));
}
