/*
 * Spawns thieves and evil eyes after a delay, in answer to calls about tips and customers. OnStart
 * decides which of the two may come at all. TipIsDropped and CustomerHasArrived then start a
 * routine per call, which waits, checks that its target is still there and spawns the pest under
 * this node. Tutorial events change the flags that the thief routine reads, and can disarm thieves
 * that are already out.
 */
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>
/// In the venues that they plague, sends a thief after each payment and an evil eye after some customers.
/// </summary>
public sealed class GoblinManager : TutorialListener, IFrameLoad
{
    private const float ThiefAbovePayment = 0.1f;
    private const float ForcedEyeSeconds = 2;

    /// <summary>Every thief of the day, also those that have gone.</summary>
    public readonly List<GoblinThief> thieves = [];
    public required Template goblinThiefPrefab;
    public required Template evilEyePrefab;
    public float goblinThiefShowTimeMin = 0.5f;
    public float goblinThiefShowTimeMax = 4;

    /// <summary>A draw below this spares the customer.</summary>
    public float evilEyeShowChance = 0.5f;
    public float evilEyeShowTimeMin = 5;
    public float evilEyeShowTimeMax = 15;

    private bool goblinThiefIsPresent;
    private bool evilEyeIsPresent;
    private bool spawnNextInstantly;
    private bool canSpawnThieves = true;

    private static bool ThievesCome => Comes("GOBLIN_THIEF_UNLOCK");

    private static bool EyesCome => Comes("EVIL_EYE_UNLOCK");

    public List<string> AssetsToLoad() =>
        ThievesCome || EyesCome ? ["folk/goblin_thief", "folk/goblin_thief_hand", "folk/evil_eye"] : [];

    public void TipIsDropped(Tip tip)
    {
        if (goblinThiefIsPresent)
        {
            StartRoutine(SummonGoblinThief(tip));
        }
    }

    /// <summary>Another will try, for as long as the payment lies there.</summary>
    public void GoblinThiefKicked(Tip tip) => TipIsDropped(tip);

    public void CustomerHasArrived(Customer customer)
    {
        if (evilEyeIsPresent)
        {
            StartRoutine(SummonEvilEye(customer, customer.triggerEvilEyeEventInstantly));
        }
    }

    /// <summary>An eye that was chased off does not come back.</summary>
    public void EvilEyeKicked(Customer customer) { }

    public IEnumerator<Wait> SummonGoblinThief(Tip tip)
    {
        var isInstant = spawnNextInstantly;
        yield return Wait.Seconds(isInstant ? 0 : Chance.Range(goblinThiefShowTimeMin, goblinThiefShowTimeMax));
        // Cleared by the thief that made use of it. If the request comes while an ordinary thief
        // is still waiting, isInstant is false there and the request stays for the next one.
        spawnNextInstantly &= !isInstant;
        // Checked after the wait, since the payment may be gone by then. Disabling spawns
        // therefore also drops a thief whose wait ends in the meantime, and enabling them later
        // does not bring it back.
        if (tip.IsAlive() && canSpawnThieves)
        {
            var thief = Spawn<GoblinThief>(goblinThiefPrefab, tip.Node.Position + (Vector3.UnitY * ThiefAbovePayment));
            (thief.tipToSteal, thief.manager) = (tip, this);
            thieves.Add(thief);
            TutorialConditionEvent.Raise("GOBLIN_THIEF_SPAWNED");
        }
    }

    public IEnumerator<Wait> SummonEvilEye(Customer customer, bool forceShowInstantly)
    {
        // At the default chance of 0.5, a draw of 0.3 spares the customer, while 0.7 sends an eye
        // after 5 to 15 seconds. A forced eye skips the draw and comes after 2.
        if (!forceShowInstantly && Chance.Value < evilEyeShowChance)
        {
            yield break;
        }

        yield return Wait.Seconds(
            forceShowInstantly ? ForcedEyeSeconds : Chance.Range(evilEyeShowTimeMin, evilEyeShowTimeMax));
        // The customer may have left or stopped taking orders during the wait.
        if (customer.IsAlive() && customer.canReceiveOrder)
        {
            Spawn<EvilEye>(evilEyePrefab, customer.Node.Position).customerToAnnoy = customer;
            TutorialConditionEvent.Raise("EVIL_EYE_SPAWNED");
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e) => TutorialEventReceived(e);

    public void TutorialEventReceived(TutorialActionEvent e)
    {
        switch (e.eventKey)
        {
            case "NextThiefInstant":
                spawnNextInstantly = true;
                break;
            case "StopThiefTimers":
                // Reaches the thieves spawned so far; later ones are not touched.
                thieves.ForEach(thief => thief.canSteal = false);
                break;
            case "DisableThiefSpawns":
                canSpawnThieves = false;
                break;
            case "EnableThiefSpawns":
                canSpawnThieves = true;
                break;
        }
    }

    protected override void OnStart() => (goblinThiefIsPresent, evilEyeIsPresent) = (ThievesCome, EyesCome);

    /// <summary>
    /// The venue must offer it, and its level must be above zero.
    /// </summary>
    private static bool Comes(string unlockKey) =>
        Floor.Offer.othersKeys.Contains(unlockKey) && Floor.Level(unlockKey) > 0;

    /// <summary>
    /// Keeps the x and y of the given position but sets its depth to 0.
    /// </summary>
    private T Spawn<T>(Template template, Vector3 position)
        where T : Component => template.Instantiate(position with { Z = 0 }, Node).Require<T>();
}
