/*
 * Sells raw snacks of one kind and tracks which cooking places are taken. The grill sets the
 * index, detail and bonus; each press of the button then runs GenerateSnacks, which finds a place,
 * charges for the snack, sets it up and starts snack, coals and dial together. The snacks list is
 * the only record of occupied places: a snack holds its place from the purchase until DidRemove
 * drops it from the list.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>One column of the grill: a button that buys a raw snack of one kind, and the places where it cooks.</summary>
public sealed class SnackMaker : Component, IDropDelegate, IGenericButtonDelegate
{
    /// <summary>
    /// Maker 0 draws its snacks at order 70, maker 1 at 60 and maker 2 at 50, so lower indexes lie
    /// in front. The gap of ten leaves room for a snack's effects, three orders above it.
    /// </summary>
    private const int FirstSnackOrder = 70;
    private const int OrdersPerMaker = 10;
    private const float ExpenseHeight = -0.3f;

    public readonly List<Snack> snacks = [];
    public required List<Node> dropPoints;
    public required List<Coal> coals;
    public required List<Dial> dials;
    public required Template snackPrefab;

    /// <summary>What its snacks belong to until they are dropped elsewhere.</summary>
    public required DropArea dropArea;
    public required SpriteRenderer snackIcon;
    public required GenericButton button;
    public int index;

    /// <summary>The seconds that the grill takes off every cooking time.</summary>
    public float grillBonusSpeed;

    /// <summary>The tutorial's lock.</summary>
    public bool canMake = true;

    private float cookDuration;
    private float price;

    public SnackDetail detail { get; private set; } = null!;

    public string snackKey => detail.key;

    /// <summary>The places in use.</summary>
    public int cookCount { get; private set; } = 1;

    public void SetSnackMakerIndex(int makerIndex) => index = makerIndex;

    /// <summary>
    /// Upgrade levels are read here once, so a later change of level needs another call. Until the
    /// first call detail is null and snackKey fails.
    /// </summary>
    public void SetSnackDetail(SnackDetail snack)
    {
        detail = snack;
        snackIcon.Sprite = Floor.Sprite(snack.bundle.iconSprite);
        price = snack.GetPriceForLevel(Floor.Level(snack.priceUpgradeKey));
        cookDuration = snack.GetCookingTimeForLevel(Floor.Level(snack.cookingTimeKey));
        cookCount = snack.GetCookingCountForLevel(Floor.Level(snack.countUpgradeKey));
    }

    /// <summary>Buys a snack for the first free place, if there is one.</summary>
    public void GenerateSnacks()
    {
        // The default is -1 because 0 is a real place. Max turns a negative count into an empty
        // range, where Range itself would throw.
        var place = Enumerable.Range(0, Math.Max(cookCount, 0)).FirstOrDefault(IsFree, -1);
        if (place < 0)
        {
            return;
        }

        // Charged only after a place was found, so pressing the button of a full column costs
        // nothing.
        if (!Floor.HasUnlimitedStock)
        {
            Floor.Charge(detail.restockCost, button.Node, ExpenseHeight);
        }

        // The place indexes dropPoints, coals and dials alike, so each list needs at least
        // cookCount entries.
        var snack = snackPrefab.Instantiate<Snack>(dropPoints[place]);
        (snack.basePosition, snack.draggable.currentDropArea) = (place, dropArea);
        snack.GenerateSnackData(detail, snackKey, price, detail.patienceRefill);
        snack.SetSprites(Floor.Sprite(detail.bundle.uncookedSprite), Floor.Sprite(detail.bundle.cookedSprite));
        snack.SetBaseZOrder(FirstSnackOrder - (OrdersPerMaker * index));
        // From here on IsFree reports the place as taken.
        snacks.Add(snack);

        // With a cooking time of 8 seconds and a bonus of 1.5, all three run for 6.5 seconds.
        // Sharing one value makes the dial and the snack finish together, while the coals then
        // fade out.
        var seconds = cookDuration - grillBonusSpeed;
        snack.Cook(seconds);
        coals[place].StartCooking(seconds);
        dials[place].Run(seconds);
    }

    public void DidPressButton(GenericButton button)
    {
        if (canMake)
        {
            GenerateSnacks();
            TutorialConditionEvent.Raise($"DID_ADD_{snackKey}");
        }
    }

    public void OnHighlightButton(GenericButton button) => snackIcon.Node.SetSwollen(true);

    public void OnUnhighlightButton(GenericButton button) => snackIcon.Node.SetSwollen(false);

    /// <summary>The player cannot put anything on the grill.</summary>
    public bool AllowsDrops() => false;

    public bool ShouldAllowDrop(Draggable draggable) => canMake;

    public void DidDrop(Draggable draggable) { }

    /// <summary>
    /// Frees the place, whether the snack was raw or cooked, by matching its draggable.
    /// </summary>
    public void DidRemove(Draggable draggable) => snacks.RemoveAll(snack => snack.draggable == draggable);

    protected override void OnCreate() => (dropArea.dropDelegate, button.buttonDelegate) = (this, this);

    private bool IsFree(int place) => !snacks.Exists(snack => snack.basePosition == place);
}
