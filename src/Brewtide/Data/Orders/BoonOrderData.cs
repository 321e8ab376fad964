namespace Brewtide.Data;

/// <summary>A passing wish for a boon.</summary>
public sealed class BoonOrderData(BoonData data, BoonDetail detail) : OrderData(OrderType.Boon)
{
    public BoonDetail detail = detail;
    public BoonData data = data;
}
