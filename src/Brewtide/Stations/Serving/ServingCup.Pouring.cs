using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.Recycler;

namespace Brewtide.Stations;

// Mixing cups queue up at a serving cup, and pour one after another in the order they were dropped.
public sealed partial class ServingCup : ICupPourDelegate
{
    /// <summary>Where a mixing cup pours from.</summary>
    public required Node fillPoint;

    public required CupWaitList pourables;

    /// <summary>The first cup of the queue has given its layer, and is only turning upright again.</summary>
    private bool firstHasPoured;

    public bool isPouring { get; private set; }

    /// <summary>The layers in the cup and those still to come from the queue.</summary>
    private int LayersPromised => CupData.fills.Count + pourables.CupCount - (firstHasPoured ? 1 : 0);

    public void EnqueueCup(Cup cup)
    {
        pourables.AddCup(cup);
        cup.SettleAt(StandingOrder);
        contentDelegate?.CupShouldWait();
        cup.EnableCupDrag(false);
        if (!isPouring)
        {
            PourNextCup();
        }
    }

    public void PourNextCup() => PourCup(pourables.PeekCup());

    public void PourCup(Cup cup)
    {
        cup.Node.StandOn(fillPoint);
        cup.pourDelegate = this;
        cup.Pour();
        isPouring = true;
        myDraggable.isDraggable = false;
        TutorialConditionEvent.Raise("SERVING_CUP_START_FILL_ADD");
    }

    /// <summary>The stream falls as far as the liquid that is in the cup already.</summary>
    public float GetFillHeight() => CupDetail.dropHeight - (topSprite?.Node.LocalPosition.Y ?? 0);

    public void DidStartPour(Fill fill) => BeginLayer(currentFill, fill);

    public void SetDestinationFillProgress(float progress) => RaiseLayer(currentFill, progress);

    public void OnCupPour(Cup cup)
    {
        RaiseLayer(currentFill, 1);
        firstHasPoured = true;
        Fill(cup.FillData!);
    }

    public void Fill(Fill fill)
    {
        currentFill++;
        CupData.AddFill(fill);
        if (currentFill == CupDetail.progressFillTables.Count)
        {
            TutorialConditionEvent.Raise("CUP_DID_FILL");
        }
    }

    public void DidFinishPour(Cup cup)
    {
        pourables.RemoveTop();
        firstHasPoured = false;
        CupArea.ReturnCup(cup.cupIndex);
        ObjectRecycler.Despawn(cup.Node);
        contentDelegate?.CupFreeWait();
        NextQueued();
    }

    public void NextQueued()
    {
        if (pourables.IsEmpty())
        {
            isPouring = false;
            Settle();
        }
        else
        {
            PourNextCup();
        }
    }
}
