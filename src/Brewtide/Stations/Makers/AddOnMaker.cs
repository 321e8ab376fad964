/*
 * Serves one kind of add-on from a limited stock and runs the paid restock. SetAddOnDetail dresses
 * it as a jar or a sack, and SetUsed then sets the stock left after earlier use. When the stock
 * runs out, CheckIfEmpty puts the refiller in its empty state, and a press on the button or the
 * refiller starts Refill, which charges, fills in steps and ends at capacity. While that routine
 * runs, HasStock is false, so nothing can be taken out.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A condiment jar or a garnish sack. Once empty, a tap buys a new stock.</summary>
public sealed class AddOnMaker : StockedMaker, IGenericButtonDelegate, IRefillable
{
    /// <summary>
    /// Jars rise by ten orders for each position and sacks fall by ten: sack 0 is at 130 and sack 1
    /// at 120. A maker uses at most five orders, so neighbours do not mix.
    /// </summary>
    private const int FirstJarOrder = (int)SortingOrderGroup.Addons;
    private const int FirstSackOrder = 130;
    private const int OrdersPerSlot = 10;
    private const int RestockSteps = 4;
    private const float RestockSquash = 0.06f;
    private const float ExpenseHeight = 0.2f;

    // The add-on's picture sits on the jar's lid, or in the mouth of the sack.
    private static readonly Vector3 OnJar = new(0, 0.42f, 0);
    private static readonly Vector3 OnSack = new(0, 0.36f, 0);

    public required Template addOnPrefab;

    /// <summary>Shows what the maker holds, also when it is empty.</summary>
    public required SpriteRenderer addOnImage;
    public required SpriteRenderer capImage;
    public required SpriteRenderer designImage;
    public required Refiller refiller;
    public required GenericButton button;
    public required ParticleSystem fullSparkles;
    public required AudioClip restockStartAudio;
    public required AudioClip restockDuringAudio;
    public required AudioClip restockFinishAudio;

    private Routine? refillRoutine;

    public AddOnDetail detail { get; private set; } = null!;

    public string addOnKey => detail.key;

    public int maxFill => (int)detail.parameters.capacity;

    /// <summary>
    /// Asks the routine itself, because the field keeps the last one after it has finished.
    /// </summary>
    public bool IsRestocking => refillRoutine is { IsRunning: true };

    /// <summary>
    /// With a capacity of 8, an amount of 6 is Full, 4 is Half, 1 is NearEmpty and 0 is Empty. The
    /// cast to float matters, as whole-number division would give 0 for every amount below
    /// capacity.
    /// </summary>
    public override FillLevel currentLevel => ((float)currentAmount / maxFill) switch
    {
        >= 0.75f => FillLevel.Full,
        >= 0.5f => FillLevel.Half,
        > 0 => FillLevel.NearEmpty,
        _ => FillLevel.Empty,
    };

    /// <summary>
    /// The amount already rises during a restock, so the amount alone would let pieces out too
    /// early.
    /// </summary>
    protected override bool HasStock => base.HasStock && !IsRestocking;

    protected override StockPictures Pictures => detail.fillSprites;

    protected override bool IsBottomless => Floor.HasUnlimitedStock;

    /// <summary>
    /// Reads posIndex for the drawing order, so that must be set first. A sack has no cap or
    /// design, and those two pictures are left as they are.
    /// </summary>
    public void SetAddOnDetail(AddOnDetail addOn)
    {
        detail = addOn;
        if (addOn.type == AddOnType.Condiment)
        {
            var (jar, order) =
                (Catalogs.AddOns.AssetsForJar(addOn.placement), FirstJarOrder + (OrdersPerSlot * posIndex));
            Show(containerImage, jar.jarSprite, order);
            Show(capImage, jar.coverSprite, order + 2);
            Show(designImage, addOn.containerDesign.assetName, order + 3);
            Show(addOnImage, addOn.thumbnail.assetName, order + 4);
            addOnImage.Node.LocalPosition = OnJar;
        }
        else
        {
            var (sack, order) =
                (Catalogs.AddOns.AssetsForSack(addOn.placement), FirstSackOrder - (OrdersPerSlot * posIndex));
            Show(containerImage, sack.sackSprite, order);
            Show(addOnImage, addOn.thumbnail.assetName, order + 2);
            addOnImage.Node.LocalPosition = OnSack;
        }

        // Order + 1 was left free above, so the contents lie over the container but under the cap,
        // the design and the add-on's picture.
        fillRenderer.SortingOrder = containerImage.SortingOrder + 1;
        (button.boxCollider.Offset, button.boxCollider.Size) = (addOn.colliderOffset, addOn.colliderSize);
        refiller.Initialize();
    }

    /// <summary>
    /// With a capacity of 10, 3 used leaves 7, and 12 used leaves 0 rather than a negative amount.
    /// Bottomless stock ignores the number and starts full.
    /// </summary>
    public void SetUsed(int used)
    {
        currentAmount = IsBottomless ? maxFill : Math.Max(0, maxFill - used);
        UpdateFillGraphic();
        CheckIfEmpty(justEmptied: false);
    }

    /// <summary>A restock under way counts as done: it has been paid for.</summary>
    public int UsedAddons() => IsRestocking ? 0 : maxFill - currentAmount;

    /// <summary>
    /// Also reached from SetUsed, so a maker that starts the day empty can be refilled at once.
    /// </summary>
    public override void CheckIfEmpty(bool justEmptied)
    {
        base.CheckIfEmpty(justEmptied);
        if (currentAmount <= 0)
        {
            refiller.Empty();
        }
    }

    public void DidPressButton(GenericButton button) => DidPressRefill();

    public void DidPressRefill()
    {
        // A maker with stock left ignores the press. The second test prevents a double charge, as
        // the amount is still 0 during the first steps of a restock.
        if (currentAmount == 0 && !IsRestocking)
        {
            refillRoutine = StartRoutine(Refill());
        }
    }

    public void DidEmpty() => Tint(Refiller.EmptyTint);

    public void DidFull() => Tint(Color.White);

    /// <summary>
    /// The piece gets its data and its touch area here, since the prefab is shared by all kinds of
    /// add-on.
    /// </summary>
    protected override Draggable Make(Vector3 position)
    {
        var addOn = TakeOut<AddOn>(addOnPrefab, position, detail.thumbnail.assetName);
        addOn.addOnData = detail.Data();
        addOn.SetRect(detail.rectOffset.X, detail.rectOffset.Y, detail.rectSize.X, detail.rectSize.Y);
        return addOn.draggable;
    }

    protected override void OnCreate() => (refiller.refillable, button.buttonDelegate) = (this, this);

    /// <summary>
    /// Covers all five pictures, so the whole maker changes colour when it runs empty and returns
    /// to normal when full.
    /// </summary>
    private void Tint(Color color) =>
        addOnImage.Color = containerImage.Color = capImage.Color = designImage.Color = fillRenderer.Color = color;

    private IEnumerator<Wait> Refill()
    {
        refiller.OnRefill();
        addOnImage.Node.SetActive(false);
        // Charged before the first wait, which is why UsedAddons can count a restock under way as
        // complete.
        Floor.Charge(detail.parameters.restockCost, Node, ExpenseHeight);
        audioSource.PlayEffect(restockStartAudio);

        var stepSeconds = detail.parameters.restockTime / RestockSteps;
        for (var step = 0; step < RestockSteps; step++)
        {
            // The rate follows the length of a step: a restock of 2 seconds has steps of 0.5 and a
            // rate of 4, so quicker restocks bounce faster.
            bouncer.MiniBounce(RestockSquash, bounceRate: 2 / stepSeconds);
            yield return Wait.Seconds(stepSeconds);
            // Multiplies before it divides, to keep the fraction: a capacity of 10 shows 0, 2, 5
            // and 7 after the four steps.
            currentAmount = maxFill * step / RestockSteps;
            UpdateFillGraphic();
            audioSource.PlayEffect(restockDuringAudio);
        }

        // The loop stops at three quarters, so this fills the rest and makes up for the rounding.
        currentAmount = maxFill;
        addOnImage.Node.SetActive(true);
        UpdateFillGraphic();
        refiller.Full();
        audioSource.PlayEffect(restockFinishAudio);
        bouncer.Bounce();
        fullSparkles.Play();
    }
}
