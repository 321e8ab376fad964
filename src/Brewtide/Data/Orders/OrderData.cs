namespace Brewtide.Data;

/// <summary>One thing that a customer asks for. A bare one is a marker in a scripted customer's list.</summary>
public class OrderData(OrderType type = default)
{
    public OrderType type = type;

    public OrderType Type
    {
        get => type;
        set => type = value;
    }

    /// <summary>Marks the order as done, so that nothing matches it again.</summary>
    public void Destroy() => type = default;
}
