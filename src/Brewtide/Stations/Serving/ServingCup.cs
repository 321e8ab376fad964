using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>
/// The cup in front of a customer, in which a drink is built from pours, add-ons and a rune. Whenever the drink has
/// changed and come to rest it tells the customer, who takes it if it is right.
/// </summary>
public sealed partial class ServingCup : Component, IDropDelegate, IDraggable
{
    private const int StandingOrder = (int)SortingOrderGroup.ServingCups;

    public required DropArea dropArea;
    public required JellyBouncer bouncer;
    public required AudioSource audioSource;
    public required List<AudioClip> selectAudio;

    public ICupContentDelegate? contentDelegate;
    public int tablePosition;

    /// <summary>Whether the customer can still be served.</summary>
    public bool allowDrop;

    /// <summary>False while the cup is in the wash.</summary>
    public bool isActive = true;

    private CupDetail? cupDetail;
    private int currentFill;
    private bool isCasting;
    private bool isWrittenOff;

    public CupData CupData { get; private set; } = new(CupSize.Small);

    public CupDetail CupDetail => cupDetail ?? throw new InvalidOperationException("The cup has no shape yet.");

    public Draggable myDraggable => field ??= Node.Require<Draggable>();

    private bool IsAtRest => !isPouring && !isCasting;

    public void SetCupDetail(CupDetail detail)
    {
        if (cupDetail is not null)
        {
            Purge();
        }

        cupDetail = detail;
        CupData = new CupData(detail.cupSize);
        fillPoint.LocalPosition = detail.dropPoint;
        (myDraggable.collider2d.Offset, myDraggable.collider2d.Size) = (detail.dropAreaOffset, detail.dropAreaSize);
        myDraggable.grip = detail.dropAreaOffset.WithZ();
        RequestArt();
    }

    public void SetIsActive(bool active) => isActive = active;

    public int GetFillCount() => currentFill;

    public bool IsCleanable() => CupData.IsCleanable();

    public bool NullTestCheck() => this.IsAlive();

    public bool ShouldAllowDrop(Draggable draggable)
    {
        if (!allowDrop || !isActive)
        {
            return false;
        }

        var item = draggable.Node;
        if (item.Get<Cup>() is { } cup)
        {
            return cup.FillData is not null && LayersPromised < CupDetail.assetsLocation.FillCount;
        }

        return item.Get<AddOn>() is { } addOn
            ? CupData.CanAdd(addOn.addOnData)
            : item.Get<Rune>() is { } rune && CupData.CanAdd(rune.RuneData);
    }

    public void DidDrop(Draggable draggable)
    {
        var item = draggable.Node;
        if (item.Get<Cup>() is { } cup)
        {
            EnqueueCup(cup);
        }
        else if (item.Get<AddOn>() is { } addOn)
        {
            AddOn(addOn.addOnData);
            item.Destroy();
            TutorialConditionEvent.Raise("SERVING_CUP_START_ADDON_ADD");
        }
        else if (item.Get<Rune>() is { } rune)
        {
            CastRune(rune);
            TutorialConditionEvent.Raise("SERVING_CUP_START_RUNE_ADD");
        }
    }

    public void OnDropAreaSelect() => bouncer.Swell();

    public void OnDropAreaDeselect()
    {
        if (Node.ActiveInScene)
        {
            bouncer.Bounce();
        }
    }

    public void DidBeginDrag(Draggable draggable)
    {
        Node.SetSwollen(true);
        SetZOrder(Floor.CarriedOrder);
        audioSource.PlayEffect(Chance.Decoration.Pick(selectAudio));
    }

    public void DidEndDrag(Draggable draggable, bool didDrop)
    {
        if (!didDrop)
        {
            Node.SetSwollen(false);
        }

        SetZOrder(StandingOrder);
    }

    public void AddOn(AddOnData data)
    {
        ShowAddOn(data);
        CupData.AddAddOn(data);
        Settle();
    }

    public void CastRune(Rune rune)
    {
        isCasting = true;
        myDraggable.isDraggable = false;
        contentDelegate?.CupShouldWait();
        rune.cupTarget = this;
        rune.CastRune();
        ShowRune(rune.RuneData);
    }

    public void OnRune(Rune rune) => CupData.AddRune(rune.RuneData);

    public void DidApplyRune(Rune rune)
    {
        rune.Node.Destroy();
        isCasting = false;
        contentDelegate?.CupFreeWait();
        Settle();
    }

    /// <summary>The customer has gone and left the cup standing.</summary>
    public void LeaveCleanup() => WriteOff();

    /// <summary>The cup has been washed, and the customer gets another.</summary>
    public void Clean()
    {
        if (contentDelegate is not null)
        {
            contentDelegate.CupIsCleaned(CupDetail, tablePosition);
            WriteOff();
        }
    }

    public void Empty()
    {
        currentFill = 0;
        HideContents();
        CupData.Empty();
    }

    /// <summary>Takes the cup's shape away as well as its contents.</summary>
    public void Purge()
    {
        Empty();
        DestroyArt();
    }

    protected override void OnCreate()
    {
        myDraggable.dragDelegate = this;
        dropArea.dropDelegate = this;
    }

    /// <summary>Once nothing more is going in, frees the cup and offers the drink, which may be the end of it.</summary>
    private void Settle()
    {
        if (IsAtRest)
        {
            myDraggable.isDraggable = true;
            contentDelegate?.DidChangeCupContents(CupData, tablePosition);
        }
    }

    /// <summary>Charges for the wasted drink, and only once: its customer may leave while it is in the wash.</summary>
    private void WriteOff()
    {
        if (!isWrittenOff)
        {
            isWrittenOff = true;
            GameManager.Current.Spend(CupData.discardCost);
        }
    }
}
