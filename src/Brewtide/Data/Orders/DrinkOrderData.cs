namespace Brewtide.Data;

/// <summary>An order for a drink, with the shape of cup that it is shown in.</summary>
public sealed class DrinkOrderData(CupData data, CupDetail detail) : OrderData(OrderType.Cup)
{
    public CupData data = data;
    public CupDetail cupDetail = detail;

    public CupData Data => data;

    public CupDetail CupDetail => cupDetail;
}
