/*
 * Keeps the tank's stock between its limits and runs the refill. CheckIfEmpty raises the
 * refiller's banner, a press on it or on the dispenser's button leads to DidPressRefill, and
 * RefillToAmount raises the stock in timed steps before it takes the banner down. refillRoutine
 * tells the rest of the class that a refill is under way.
 */
using Brewtide.Framework;

namespace Brewtide.Stations;

// Running dry, and being refilled.
public sealed partial class Dispenser
{
    private const int RefillSteps = 5;
    private const float RefillSquash = 0.05f;
    private const float ExpenseHeight = 0.3f;

    public required AudioClip emptyAudio;
    public required AudioClip refillStartAudio;
    public required AudioClip refillDuringAudio;
    public required AudioClip refillFinishAudio;

    private Routine? refillRoutine;

    public bool IsRefilling => refillRoutine is { IsRunning: true };

    /// <summary>
    /// The clamp covers a saved use larger than the present capacity: 12 used of 10 leaves 0, not
    /// -2.
    /// </summary>
    public void SetUsedFill(int usedFill) =>
        currentAmount = Floor.HasUnlimitedStock ? maxFill : Math.Clamp(maxFill - usedFill, 0, maxFill);

    /// <summary>A refill under way counts as done: it has been paid for.</summary>
    public int UsedFills() => IsRefilling ? 0 : maxFill - currentAmount;

    /// <summary>Tops the tank up, free of charge.</summary>
    public void SetMinimumFill(int minimumFill)
    {
        if (currentAmount < minimumFill && !IsRefilling)
        {
            refillRoutine = StartRoutine(RefillToAmount(minimumFill, shouldSpend: false));
        }
    }

    public void CheckIfEmpty(bool justEmptied)
    {
        if (currentAmount > 0)
        {
            return;
        }

        if (justEmptied)
        {
            audioSourceExtra.PlayEffect(emptyAudio);
        }

        refiller.Empty();
    }

    public void DidPressButton(GenericButton button) => DidPressRefill();

    public void DidPressRefill()
    {
        // A pour takes its fill from the stock at the start, so the amount can be 0 while the last
        // cup is still filling; isFilling holds the refill back until then. IsRefilling keeps a
        // second press from charging twice.
        if (currentAmount == 0 && !IsRefilling && !isFilling)
        {
            refillRoutine = StartRoutine(RefillToAmount(maxFill, shouldSpend: true));
        }
    }

    private IEnumerator<Wait> RefillToAmount(int targetAmount, bool shouldSpend)
    {
        refiller.OnRefill();
        audioSource.PlayEffect(refillStartAudio);
        if (shouldSpend)
        {
            Floor.Charge(parameter.refillCost, Node, ExpenseHeight);
        }

        var stepSeconds = parameter.restockRate / RefillSteps;
        for (var step = 1; step <= RefillSteps; step++)
        {
            // By the clock and not by the bounce, which any other bounce would cut short.
            bouncer.MiniBounce(RefillSquash, bounceRate: 2 / stepSeconds);
            yield return Wait.Seconds(stepSeconds);
            audioSource.PlayEffect(refillDuringAudio);
            // Multiplied before dividing, to keep the fractions: a capacity of 7 goes 1, 2, 4, 5,
            // 7. For a target of 3 in a tank of 10, step 1 sets 2, step 2 reaches 4 and breaks,
            // and 3 is set below.
            var amount = maxFill * step / RefillSteps;
            if (amount >= targetAmount)
            {
                break;
            }

            currentAmount = amount;
            UpdateFillGraphic();
        }

        currentAmount = targetAmount;
        UpdateFillGraphic();
        refiller.Full();
        audioSource.PlayEffect(refillFinishAudio);
        fullSparkles.Play();
    }
}
