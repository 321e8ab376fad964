/*
 * Runs the wait from the moment the orders are shown until the customer goes. WaitToBeServed
 * lowers Patience each frame, and the setter passes every change to the bar, the face and the
 * bubble. Serving an order raises Patience or brings remainingOrders to zero, which the same loop
 * notices. It then closes the cups and the boon, says farewell and calls Leave.
 */
using Brewtide.Tutorial;

namespace Brewtide.Day;

// Patience runs down while the customer sits, and shows as one of six levels of satisfaction.
public partial class Customer
{
    private const float EvilEyeDrain = 2;
    private const int AnnoyedLevel = 1;
    private const float FarewellSeconds = 0.3f;

    public ICustomerEvilEyeDelegate? customerEyeDelegate;

    private bool updatePatience = true;
    private bool patiencePermaFull;

    /// <summary>From the farewell on.</summary>
    private bool isLeaving;

    /// <summary>In seconds.</summary>
    public float Patience
    {
        get;
        set => UpdatePatienceBar(field = value);
    }

    public bool annoyedByEvilEye { get; private set; }

    /// <summary>The level that the face and the bar show.</summary>
    public int currentSatisfaction { get; private set; }

    /// <summary>
    /// Worked out from patience alone, so the evil eye changes the level shown but not the one used
    /// for tips and the leaving voice.
    /// </summary>
    private protected int Satisfaction => customerData.SatisfactionRatingForPatience(Patience);

    private bool IsDone => (remainingOrders == 0 && orderWasMade) || Patience <= 0;

    public float ComputeSatisfaction() => Satisfaction;

    public virtual void Pause(bool shouldPause) => updatePatience = !shouldPause;

    public void RestorePatienceToFull() => Patience = customerData.maxPatience;

    public bool CanBeAnnoyed() => canReceiveOrder;

    public void AnnoyedByEvilEye(bool isAnnoyed)
    {
        // Patience has not changed here, so the bar is updated by hand to show the new mood at
        // once.
        annoyedByEvilEye = isAnnoyed;
        UpdatePatienceBar(Patience);
    }

    public virtual void UpdatePatienceBar(float currentPatience)
    {
        currentBubble?.SetPatience(currentPatience / customerData.maxPatience);
        var level = annoyedByEvilEye ? AnnoyedLevel : customerData.SatisfactionRatingForPatience(currentPatience);
        // Compare before calling SetSatisfactionLevel, which overwrites currentSatisfaction. That
        // method changes only the face, so the bubble is told separately.
        if (level != currentSatisfaction)
        {
            SetSatisfactionLevel(level);
            currentBubble?.SetPatienceLevel(level);
        }
    }

    public void SetSatisfactionLevel(int level)
    {
        if (level != currentSatisfaction)
        {
            currentSatisfaction = level;
            customerSprite.SetSatisfactionLevel(level);
        }
    }

    public void PlayLeaveAudio(float satisfaction)
    {
        var voice = customerData.voiceSet;
        Say(satisfaction switch
        {
            5 => voice?.ecstaticVoice,
            4 => voice?.happyVoice,
            3 => voice?.stoicVoice,
            2 => voice?.sadVoice,
            1 => voice?.angryVoice,
            0 => voice?.furiousVoice,
            _ => null,
        });
    }

    private IEnumerator<Wait> WaitToBeServed()
    {
        do
        {
            if (Patience > 0 && updatePatience && !patiencePermaFull)
            {
                // The scroll effect is a share taken off the drain: at 0.25, an annoyed customer
                // loses 0.75 × 2 = 1.5 a second.
                var drain = (1 - Game.GetSunScrollEffect()) * (annoyedByEvilEye ? EvilEyeDrain : 1);
                Patience = Math.Max(Patience - (Time.Delta * drain), 0);
            }

            yield return Wait.Frame;
        }
        while (!IsDone || waitIndex > 0);

        // Set before the cups close, so that neither ActivateCup nor CupIsCleaned can offer a
        // usable cup again.
        isLeaving = true;
        ActivateCup(false);
        CloseBoonWindow();
        TutorialConditionEvent.Raise(remainingOrders > 0 ? "CUSTOMER_FAILED_ORDER" : "CUSTOMER_SUCCESS_ORDER");
        HideBubble();
        PlayLeaveAudio(ComputeSatisfaction());
        yield return Wait.Seconds(FarewellSeconds);
        Leave(remainingOrders == 0);
    }
}
