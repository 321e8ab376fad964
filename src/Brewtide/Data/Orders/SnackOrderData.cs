namespace Brewtide.Data;

/// <summary>An order for a snack from the grill.</summary>
public sealed class SnackOrderData(SnackData data, SnackDetail detail) : OrderData(OrderType.Snack)
{
    public SnackDetail detail = detail;
    public SnackData data = data;

    public SnackDetail Detail => detail;

    public SnackData Data => data;
}
