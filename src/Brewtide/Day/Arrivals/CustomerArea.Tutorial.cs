/*
 * Carries out the tutorial's events: pausing arrivals or patience, switching cups, and bringing in
 * a scripted customer. TutorialEventReceived picks the action by the event's key and reads its
 * settings from the event's table; unknown keys do nothing.
 */
using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Day;

// What a tutorial can do to the street and the seats.
public sealed partial class CustomerArea
{
    private void TutorialEventReceived(TutorialActionEvent e)
    {
        // A customer who has gone can still hold a seat until the payment is taken, so the dead
        // are left out before any call.
        var seated = customers.Values.Where(static customer => customer.IsAlive()).ToList();
        switch (e.eventKey)
        {
            case "PauseCustomerWalkin":
                PauseArrivals(e.table.BoolForKey("IsPaused"));
                break;
            case "PauseCustomerPatience":
                seated.ForEach(customer => customer.Pause(e.table.BoolForKey("IsPaused")));
                break;
            case "ActivateCustomerCups":
                seated.ForEach(customer => customer.ActivateCup(e.table.BoolForKey("IsActive")));
                break;
            case "SpawnCustomer":
                SpawnScripted(e.table);
                break;
        }
    }

    private void PauseArrivals(bool paused)
    {
        // The flag also keeps a Game phase or an emptied shop from starting arrivals while paused.
        shouldSpawn = !paused;
        if (paused)
        {
            customerTask?.Pause();
        }
        else if (customerTask is not null)
        {
            customerTask.Resume();
        }
        else if (storeIsOpen)
        {
            // There is no task to resume when the pause came before arrivals had begun, so a first
            // pass starts now, provided the shop is open.
            StartArrivals(CustomerArrive());
        }
    }

    private void SpawnScripted(ActionSearchTable table)
    {
        var key = new CustomerKey(Text("RaceKey"), Text("PresetKey"), Text("SkinKey"));
        // Any direction but LTR, a missing one included, walks from right to left.
        var customer = GenerateCustomerAtPosition(table.IntForKey("Index"), key, Text("Orders"), Text("Direction") == "LTR");
        customer.showBoonInstantly = table.BoolForKey("InstantBooster");
        Announce(customer);

        string Text(string name) => table.GetValueForKey(name) ?? "";
    }
}
