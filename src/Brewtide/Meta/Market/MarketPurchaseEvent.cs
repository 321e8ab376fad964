using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A tile's buy button was pressed. The id is the product's full one.</summary>
public sealed class MarketPurchaseEvent(string productID) : GameEvent
{
    public readonly string productID = productID;
}
