/*
 * Takes a cup dropped under the tap, pours one fill into it and sends it on to onFillTarget.
 * ShouldAllowDrop vets the cup, DidDrop locks it and starts the Fill routine, and HandBack gives
 * it the finished fill and frees it. The stock, isFilling and the refill routine are shared with
 * the refill code, and together they decide whether a cup or a refill is accepted.
 * SetDispenserParams has to come first, since it sets the capacity and the colour.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>
/// A tank of one base colour. It fills the mixing cup that is stood under its tap, and sends it back to the rack.
/// </summary>
public sealed partial class Dispenser : DraggableContainer, IGenericButtonDelegate, IRefillable
{
    public const int Order = (int)SortingOrderGroup.Dispensers;

    private const int MostColoursInACup = 3;

    public required Refiller refiller;
    public required JellyBouncer bouncer;
    public required GenericButton button;
    public required AudioSource audioSource;
    public required AudioSource audioSourceExtra;
    public required AudioClip fillAudio;
    public required AudioClip cupFinishAudio;

    /// <summary>Its slot on the table.</summary>
    public int posIndex;

    private DispenserParameters parameter = new();
    private Fill fill = null!;
    private DropArea? onFillTarget;
    private bool isActive = true;

    public short fillKey => parameter.fillKey;

    public int maxFill => parameter.capacity;

    /// <summary>The fills left in the tank.</summary>
    public int currentAmount { get; private set; }

    public bool isFilling { get; private set; }

    public void SetDispenserParams(DispenserParameters parameters)
    {
        // Equal parameters leave the stock and a running pour alone. Anything else fills the tank
        // to its new capacity, so a saved use has to be applied after this call.
        if (parameters == parameter)
        {
            return;
        }

        parameter = parameters;
        (currentAmount, isFilling) = (maxFill, false);
        fill = Floor.Day.FillForKey(fillKey);
        ShowPotion();
    }

    /// <summary>The tutorial's lock. It stops neither a fill nor a refill that has begun.</summary>
    public void SetIsActive(bool enabled) => isActive = button.isActive = enabled;

    public void SetDropTarget(DropArea area) => onFillTarget = area;

    /// <summary>
    /// The stock, the refill and the tutorial's lock are checked first, then the cup's contents,
    /// and last the container's own limit on how many cups stand here.
    /// </summary>
    public override bool ShouldAllowDrop(Draggable draggable) =>
        currentAmount >= 1 && !IsRefilling && isActive
        && draggable.Node.Get<Cup>() is { } cup && MixesWith(cup)
        && base.ShouldAllowDrop(draggable);

    public override void DidDrop(Draggable draggable)
    {
        base.DidDrop(draggable);
        var cup = draggable.Node.Require<Cup>();
        cup.SettleAt(Order);
        // A cup that already holds this colour just stands here: no pour starts and no stock is
        // used.
        if (!cup.ContainsFillKey(fillKey))
        {
            cup.EnableCupDrag(false);
            StartRoutine(Fill(cup));
            TutorialConditionEvent.Raise("CUP_START_FILL");
        }
    }

    public override void OnDropAreaSelect() => bouncer.Swell();

    public override void OnDropAreaDeselect() => bouncer.Bounce();

    protected override void OnCreate()
    {
        base.OnCreate();
        refiller.refillable = this;
        button.buttonDelegate = this;
        fillerSprite.ResetStream(shown: false);
    }

    /// <summary>
    /// An empty cup mixes with any tank. Otherwise the colour bits are joined and the result must
    /// be one of today's fills: a cup holding 1 at a tank of 2 needs 3 in the list.
    /// </summary>
    private bool MixesWith(Cup cup) => cup.fillData is not { } held || (
        !cup.ContainsFillKey(fillKey)
        && held.GetComplexity() < MostColoursInACup
        && Floor.Day.GetAvailableFills().Contains((short)(held.fillValue | fillKey)));

    private IEnumerator<Wait> Fill(Cup cup)
    {
        // The price, patience and discard cost go on a copy that the cup receives, not on the
        // tank's own fill.
        var (newFill, seconds) = (fill.Copy(), parameter.fillRate);
        (newFill.fillPrice, newFill.patienceRefill, newFill.discardCost) =
            (parameter.price, parameter.patienceRefill, parameter.discardCost);

        isFilling = true;
        currentAmount -= Floor.HasUnlimitedStock ? 0 : 1;
        cup.StartFill(newFill, seconds);
        OpenTap();

        Routine? tail = null;
        yield return StartRoutine(Floor.Over(seconds, progress =>
        {
            cup.SetFillProgress(progress);
            // Starts the stream's tail once, when the time left is shorter than its fall. At 0.75
            // of a 2-second fill, 0.5 seconds are left. Until then the result is null, so the next
            // frame tests again.
            tail ??= (1 - progress) * seconds < PourStream.FallSeconds ? StartRoutine(fillerSprite.DropTail()) : null;
        }));

        // Stopped before the tap shuts, so that the tail can't go on moving a stream that has been
        // reset.
        tail?.Stop();
        ShutTap();
        HandBack(cup, newFill);
        UpdateFillGraphic();
        CheckIfEmpty(justEmptied: true);
        Floor.Day.DispenserWasUsed(posIndex);
        TutorialConditionEvent.Raise("CUP_END_FILL");
        isFilling = false;
        audioSource.PlayEffect(cupFinishAudio);
    }

    private void HandBack(Cup cup, Fill newFill)
    {
        cup.SettleAt(CupArea.RackOrder);
        // The cup gets its fill and can be dragged again before the drop is tried, so the target
        // receives a finished cup. Without a target nothing here moves it on.
        cup.Fill(newFill);
        cup.EnableCupDrag(true);
        if (onFillTarget is not null)
        {
            cup.draggable.AttemptDropOnArea(onFillTarget);
        }

        cup.OnFillEnd();
    }
}
