using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Shell;

/// <summary>Counts the customers who have left happy.</summary>
public sealed class CustomerPanel : Component
{
    public required Label customerText;
    public required JellyBouncer bouncer;

    protected override void OnEnable() => EventManager.Instance?.AddListener<CustomerServeEvent>(CustomerWasServed);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<CustomerServeEvent>(CustomerWasServed);

    private void CustomerWasServed(CustomerServeEvent e)
    {
        customerText.Text = $"{e.customers}";
        bouncer.Bounce();
    }
}
