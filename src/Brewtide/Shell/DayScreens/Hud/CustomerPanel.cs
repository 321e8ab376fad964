using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Shell;

/// <summary>Counts the customers who have left happy, in another colour once they are enough.</summary>
public sealed class CustomerPanel : Component
{
    public required Label customerText;
    public required JellyBouncer bouncer;
    public required Label targetText;
    public required Color reachedColor;

    private int target = int.MaxValue;

    /// <summary>A boss day's target of one is not shown: all who come after the boss would count past it.</summary>
    public void SetTarget(int customers)
    {
        target = customers;
        targetText.Text = customers > 1 ? $"/{customers}" : "";
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<CustomerServeEvent>(CustomerWasServed);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<CustomerServeEvent>(CustomerWasServed);

    private void CustomerWasServed(CustomerServeEvent e)
    {
        customerText.Text = $"{e.customers}";
        if (e.customers >= target)
        {
            customerText.Color = targetText.Color = reachedColor;
        }

        bouncer.Bounce();
    }
}
