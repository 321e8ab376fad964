/*
 * Fills the rack with as many cups as the player's level allows and keeps each slot supplied. A
 * cup knows its slot only by index: ReturnCup and SymbolUpdate raise static events with that
 * index, and the enabled rack answers by making a new cup or colouring the slot's symbol. Cups
 * dropped on the rack go back to their own slot. Load must run first, since activeCups is empty
 * until then. Tutorial events can lock some or all of the cups.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>The rack. Each slot owns one mixing cup, and gets a new one as soon as that is used up.</summary>
public sealed class CupArea : Station, IDropDelegate
{
    public const string ActivateAction = "ActivateCupArea";
    public const int RackOrder = (int)SortingOrderGroup.MixingCups;

    public static readonly Color IdleSymbolColor = new(0, 0, 0, 0.3f);

    private const int SymbolOrder = 150;

    private static readonly PerRun<CupReturn?> cupReturned = new();
    private static readonly PerRun<UpdateSymbol?> symbolChanged = new();

    public required DropArea dropArea;
    public required List<Node> cupPositions;
    public required SpriteRenderer[] symbolSprites;
    public required Template cupPrefab;
    public MixingCupList mixingCupList = Catalogs.MixingCups;

    public delegate void CupReturn(int index);

    public delegate void UpdateSymbol(int index, Color color);

    /// <summary>
    /// Static, so that a cup can reach the rack without holding a reference to it. The handlers
    /// must be removed again, as OnDisable does, or a disabled rack would go on making cups.
    /// </summary>
    public static event CupReturn OnCupReturn
    {
        add => cupReturned.Value += value;
        remove => cupReturned.Value -= value;
    }

    public static event UpdateSymbol OnChangeSymbolColor
    {
        add => symbolChanged.Value += value;
        remove => symbolChanged.Value -= value;
    }

    /// <summary>The cup that belongs to each slot, wherever it is now.</summary>
    public Cup[] activeCups { get; private set; } = [];

    /// <summary>A slot's cup has been poured or washed.</summary>
    public static void ReturnCup(int index) => cupReturned.Value?.Invoke(index);

    public static void SymbolUpdate(int index, Color color) => symbolChanged.Value?.Invoke(index, color);

    public override List<string> AssetsToLoad() =>
        [mixingCupList.mixingCup.assetBundleName, mixingCupList.GetTableSymbol(0).assetBundleName];

    public override void Load()
    {
        // The length set here is the number of slots in use, so cupPositions and symbolSprites
        // need at least as many entries.
        activeCups = new Cup[Floor.Day.GetMixingCupCountForLevel(Floor.Level(SaveKeys.MixingCupCount))];
        for (var i = 0; i < activeCups.Length; i++)
        {
            symbolSprites[i].Sprite = Floor.Sprite(mixingCupList.GetTableSymbol(i).symbol);
            symbolSprites[i].SortingOrder = SymbolOrder;
            MakeNewCup(i);
        }
    }

    /// <summary>
    /// Overwrites the slot's entry without destroying the cup that was there. The old one may still
    /// be righting itself after a pour, and its removal is left to whoever used it up.
    /// </summary>
    public void MakeNewCup(int index)
    {
        var cup = activeCups[index] = cupPrefab.Instantiate<Cup>(cupPositions[index]);
        (cup.cupIndex, cup.Node.Name) = (index, $"MixingCup{index}");
        cup.SetMixingCupData(mixingCupList.mixingCup);
        // Puts the new cup on the rack by way of a drop. DidDrop reads cupIndex to find the slot,
        // so the index has to be set before this.
        cup.draggable.AttemptDropOnArea(dropArea);
        // Clears any colour that a fill left on the slot's symbol.
        ChangeSymbolColor(index, IdleSymbolColor);
        cup.SetSymbolAsset(Floor.Sprite(mixingCupList.GetCupSymbol(index).symbol));
        cup.bouncer.Bounce();
    }

    public void ChangeSymbolColor(int index, Color color) => symbolSprites[index].Color = color;

    public bool ShouldAllowDrop(Draggable draggable) => true;

    public void DidDrop(Draggable draggable)
    {
        var cup = draggable.Node.Require<Cup>();
        // The slot comes from the cup and not from where it was let go, so two cups cannot end up
        // in one place.
        cup.Node.StandOn(cupPositions[cup.cupIndex]);
        // Also stores the order as endZOrder, which the cup goes back to when a drag ends.
        cup.SettleAt(RackOrder);
    }

    /// <summary>Locks or frees the cups that there are now; a cup made later is free.</summary>
    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey != ActivateAction)
        {
            return;
        }

        // The lowest slots are freed first: with five cups and an ActiveCount of 2, cups 0 and 1
        // can be dragged and 2 to 4 cannot. Without an ActiveCount all are freed, and with the
        // active flag off none are.
        var freeCups = !e.table.BoolForKey(IsActiveKey) ? 0 : e.table.IntForKey("ActiveCount", activeCups.Length);
        foreach (var cup in activeCups)
        {
            // One that is being filled or poured stays out of reach.
            cup.EnableCupDrag(cup.cupIndex < freeCups && cup.Node.Parent == cupPositions[cup.cupIndex]);
        }
    }

    protected override void OnCreate() => dropArea.dropDelegate = this;

    /// <summary>
    /// A cup returned while the rack is disabled is not replaced, because the events are heard only
    /// between here and OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        OnCupReturn += MakeNewCup;
        OnChangeSymbolColor += ChangeSymbolColor;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnCupReturn -= MakeNewCup;
        OnChangeSymbolColor -= ChangeSymbolColor;
    }
}
