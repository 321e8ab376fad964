namespace Brewtide.Data;

/// <summary>An order for a cake from the stove.</summary>
public sealed class CakeOrderData(CakeData data, CakeDetail detail) : OrderData(OrderType.Cake)
{
    public CakeDetail detail = detail;
    public CakeData data = data;
}
