using Brewtide.Data;

namespace Brewtide.Day;

/// <summary>The boss of a venue, whose long order takes two bubbles, and who pays double.</summary>
public sealed class SpecialCustomer : Customer
{
    private const int MainBubbleOrders = 2;
    private const float BillFactor = 2;

    public required Template orderBubbleExtraPrefab;
    public required Node orderBubbleRightPosition;

    /// <summary>The orders shown in the right-hand bubble.</summary>
    private List<OrderData> extraOrders = [];

    /// <summary>The bubble on the right. The main one, with the patience bar, is on the left.</summary>
    public OrderBubble? currentBubbleExtra { get; private set; }

    public override void MakeOrder(bool eventOrder)
    {
        var main = currentBubble = MakeBubble<OrderBubble>(orderBubblePrefab);
        var extra = currentBubbleExtra = MakeBubble<OrderBubble>(orderBubbleExtraPrefab);
        var wishes = Game.GenerateSpecialOrderList(customerData.drinkPreference);
        TakeOrders(wishes, index => index < MainBubbleOrders ? main : extra);
        extraOrders = [.. orders.Skip(MainBubbleOrders)];
        main.MakeOrderKnown();
        extra.MakeOrderKnown();
    }

    public override void ShowOrdersAndCups()
    {
        base.ShowOrdersAndCups();
        if (extraOrders.Count > 0)
        {
            currentBubbleExtra?.ShowAt(orderBubbleRightPosition);
        }
    }

    public override void HideBubble()
    {
        base.HideBubble();
        currentBubbleExtra?.Hide();
    }

    public override void DestroyBubble()
    {
        base.DestroyBubble();
        currentBubbleExtra?.Node.Destroy();
        currentBubbleExtra = null;
    }

    /// <summary>No booster touches a boss's payment, and no thief dares to.</summary>
    public override void LeavePay(bool happy)
    {
        currentBill *= BillFactor;
        Log.Info($"WILL LEAVE PAYMENT: {Satisfaction} {TipRate}");
        PlacePayment(TipRate, withDrop: Game.IsSpecialDropFoundInVenue());
    }

    protected override void ProcessOrderCup(OrderData orderData, int tablePosition)
    {
        base.ProcessOrderCup(orderData, tablePosition);
        Rebalance(orderData);
    }

    protected override void ProcessOrderSnack(OrderData orderData)
    {
        base.ProcessOrderSnack(orderData);
        Rebalance(orderData);
    }

    protected override void ProcessOrderCake(OrderData orderData)
    {
        base.ProcessOrderCake(orderData);
        Rebalance(orderData);
    }

    /// <summary>Tops the main bubble up from the end of the other, which goes once it is empty.</summary>
    private void Rebalance(OrderData served)
    {
        extraOrders.Remove(served);
        var inMainBubble = orders.Count(static order => order.type != default) - extraOrders.Count;
        if (inMainBubble < MainBubbleOrders && extraOrders is [.., var last])
        {
            extraOrders.Remove(last);
            currentBubble?.AddObjectForKey(ThumbnailOf(last), last);
        }

        if (extraOrders.Count == 0)
        {
            currentBubbleExtra?.Hide();
        }
    }
}
