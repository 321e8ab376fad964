using Brewtide.Data;

namespace Brewtide.Day;

// The boon is a passing wish: it comes up in a bubble of its own some time into the visit, and soon goes again.
public partial class Customer
{
    private const string DwarfRace = "dwarf";
    private const float BoonSeconds = 5;
    private const float LeastBoonDelay = 2;

    /// <summary>A scripted customer wishes for the boon as soon as they sit.</summary>
    public bool showBoonInstantly;

    private bool hasBoonOrder;
    private bool boonOrderCompleted;
    private Routine? boonRoutine;

    public BoonBubble? boonBubble { get; private set; }

    /// <summary>The seconds left to serve the boon, once it is shown.</summary>
    public float BoonPatience
    {
        get;
        private set => UpdateBoonPatienceBar(field = value);
    }

    public virtual void UpdateBoonPatienceBar(float currentPatience) =>
        boonBubble?.SetPatience(currentPatience / BoonSeconds);

    private void OpenBoonWindow(bool instantly)
    {
        boonRoutine?.Stop();
        boonRoutine = StartRoutine(WishForBoon(instantly));
    }

    private void CloseBoonWindow()
    {
        boonRoutine?.Stop();
        boonRoutine = null;
        boonBubble?.Hide();
    }

    /// <summary>With nothing else to wait for, the customer does not keep the wish to themselves.</summary>
    private void TurnToBoonIfLast()
    {
        if (remainingOrders == 1 && boonRoutine is not null && !boonOrderCompleted)
        {
            HideBubble();
            if (boonBubble is { isActive: false })
            {
                OpenBoonWindow(instantly: true);
            }
        }
    }

    private IEnumerator<Wait> WishForBoon(bool instantly)
    {
        if (!instantly)
        {
            yield return Wait.Seconds(Chance.Range(LeastBoonDelay, customerData.maxPatience / 2));
        }

        boonBubble?.ShowAt(customerData.key == DwarfRace ? parts.boonBubbleDwarfPosition : parts.boonBubblePosition);
        Say(customerData.voiceSet?.orderVoice);
        while (BoonPatience > 0 && !boonOrderCompleted)
        {
            if (updatePatience)
            {
                BoonPatience = Math.Max(BoonPatience - Time.Delta, 0);
            }

            yield return Wait.Frame;
        }

        if (!boonOrderCompleted)
        {
            remainingOrders--;
        }

        CloseBoonWindow();
    }

    private void ProcessOrderBoon(BoonOrderData order)
    {
        Game.BoosterWasServed(order.data, customerData.key);
        Bill(order, order.data.price);
        patiencePermaFull = boonOrderCompleted = true;
        RestorePatienceToFull();
        Log.Info($"ProcessOrderBoon {order} = {currentBill}");
    }
}
