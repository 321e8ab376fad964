namespace Brewtide.Data;

/// <summary>What holds for cups of every shape.</summary>
public sealed class UniversalCupDetail
{
    public required AddOnZOrder[] addOnZOrders;

    public int GetAddOnZOrder(string key) => Array.Find(addOnZOrders, entry => entry.key == key).zOrder;
}
