/*
 * Times a theft that the player can interrupt. The tip must be set before OnStart, which vanishes
 * at once if the tip is missing or no longer on the counter, and otherwise starts Steal. Steal
 * waits, shows the hand and takes the payment, while a tap or TipWasPressed stops it through
 * Dismiss and runs Leave instead. Both routes end in Vanish.
 */
using Brewtide.Constants;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Day;

/// <summary>A goblin who creeps up behind the counter, and takes a payment that is left lying for too long.</summary>
public sealed class GoblinThief : Pest, ITipGoblinDelegate
{
    private const float ReachSeconds = 0.12f;
    private const float DuckSeconds = 0.34f;

    public required RigRenderer goblinBodySkeleton;
    public required RigRenderer goblinHandSkeleton;
    public required Template hitParticle;
    public Vector3 hitParticleLocation;
    public float stealDuration = 5;

    /// <summary>A tutorial clears this to keep the goblin waiting.</summary>
    public bool canSteal = true;

    public Tip? tipToSteal;
    public GoblinManager? manager;

    public void SetTipToSteal(Tip tip) => tipToSteal = tip;

    public void TipWasPressed() => Dismiss(pressed: false);

    protected override void OnCreate() => goblinBodySkeleton.Color = goblinHandSkeleton.Color = Color.Clear;

    protected override void OnStart()
    {
        base.OnStart();
        if (tipToSteal is not { IsOnCounter: true })
        {
            Vanish();
            return;
        }

        goblinBodySkeleton.Color = goblinHandSkeleton.Color = Color.White;
        goblinBodySkeleton.SortingOrder = (int)SortingOrderGroup.GoblinThiefBody;
        goblinHandSkeleton.SortingOrder = (int)SortingOrderGroup.GoblinThiefHand;
        goblinHandSkeleton.Node.SetActive(false);
        StartRoutine(Steal(tipToSteal));
    }

    protected override IEnumerator<Wait> Leave(bool pressed)
    {
        // Steal may have been stopped with the hand already out.
        goblinHandSkeleton.Node.SetActive(false);
        goblinBodySkeleton.Player.Play("hit");
        if (pressed)
        {
            hitParticle.Instantiate(Node.Position + hitParticleLocation, Node);
        }

        yield return Wait.Seconds(DuckSeconds);
        // The bounty waits until the goblin has ducked; one who leaves because the payment was
        // picked up brings none.
        if (pressed)
        {
            PayBounty();
            manager?.GoblinThiefKicked(tipToSteal!);
            GameManager.Current.GoblinThiefKicked();
            TutorialConditionEvent.Raise("GOBLIN_THIEF_KICKED");
        }

        Vanish();
    }

    private IEnumerator<Wait> Steal(Tip payment)
    {
        payment.tipGoblinDelegate = this;
        goblinBodySkeleton.Player.Play("sneak1");
        goblinBodySkeleton.Player.Queue("sneak2", loop: true);
        yield return Wait.Seconds(stealDuration);
        // Polled frame by frame, so the theft goes on soon after canSteal turns true.
        while (!canSteal)
        {
            yield return Wait.Frame;
        }

        goblinHandSkeleton.Node.SetActive(true);
        goblinHandSkeleton.Player.Play("get");
        goblinBodySkeleton.Player.Play("get");
        yield return Wait.Seconds(ReachSeconds);
        // With the default times the payment goes 5 + 0.12 = 5.12 seconds after the start, and the
        // goblin 0.34 seconds later, if canSteal stays set.
        payment.TipIsStolen();
        yield return Wait.Seconds(DuckSeconds);
        Vanish();
    }

    private void Vanish()
    {
        // Taken off the manager's list along with the node, so that the list does not keep a
        // destroyed goblin.
        manager?.thieves.Remove(this);
        Node.Destroy();
    }
}
