/*
 * Ties a pest to one customer from its start until it leaves. SetCustomerToAnnoy must come before
 * OnStart, which destroys the node if there is no customer or the customer cannot be annoyed.
 * After that a tap or CustomerHasLeft leads to Leave through the base class's Dismiss, and the
 * first of them decides whether a reward is paid.
 */
using Brewtide.Constants;
using Brewtide.Tutorial;

namespace Brewtide.Day;

/// <summary>A one-eyed bat that settles on a customer, who loses patience twice as fast until it is tapped away.</summary>
public sealed class EvilEye : Pest, ICustomerEvilEyeDelegate
{
    private const float FleeSeconds = 0.54f;

    public required RigRenderer batSkeleton;
    public required Template hitParticle;
    public Vector3 hitParticleLocation;
    public Customer? customerToAnnoy;

    public void SetCustomerToAnnoy(Customer customer) => customerToAnnoy = customer;

    public void CustomerHasLeft() => Dismiss(pressed: false);

    /// <summary>
    /// Stays invisible until OnStart has accepted the customer, so a refused bat is not seen.
    /// </summary>
    protected override void OnCreate() => batSkeleton.Color = Color.Clear;

    protected override void OnStart()
    {
        base.OnStart();
        if (customerToAnnoy?.CanBeAnnoyed() != true)
        {
            Node.Destroy();
            return;
        }

        customerToAnnoy.AnnoyedByEvilEye(true);
        customerToAnnoy.customerEyeDelegate = this;
        (batSkeleton.Color, batSkeleton.SortingOrder) = (Color.White, (int)SortingOrderGroup.GoblinThiefHand);
        batSkeleton.Player.Play("spawn");
        batSkeleton.Player.Queue("idle", loop: true);
    }

    protected override IEnumerator<Wait> Leave(bool pressed)
    {
        var customer = customerToAnnoy!;
        batSkeleton.SortingOrder = (int)SortingOrderGroup.GoblinThiefBody;
        batSkeleton.Player.Play("hit");
        if (pressed)
        {
            hitParticle.Instantiate(Node.Position + hitParticleLocation, Node);
            PayBounty();
            GameManager.Current.GetGoblinManager()?.EvilEyeKicked(customer);
            GameManager.Current.EvilEyeKicked();
            customer.RestorePatienceToFull();
            TutorialConditionEvent.Raise("EVIL_EYE_KICKED");
        }

        // Runs on both ways out, to undo the call in OnStart; the wait below keeps the node alive
        // while the hit animation plays.
        customer.AnnoyedByEvilEye(false);
        yield return Wait.Seconds(FleeSeconds);
        Node.Destroy();
    }
}
