/*
 * Keeps a count of boons and shows it as a picture on a bag, with a sparkle while any are left.
 * SetBoonDetail has to come before SetQuantity, because the fill picture is looked up in the
 * detail. Pressing the bag leads to Make, which hands out a boon carrying its data.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A bag with the player's whole store of one boon. It is refilled in the shop, never here.</summary>
public sealed class BoonMaker : StockedMaker
{
    private const int OrdersPerSlot = 20;

    public required Template boonPrefab;
    public required ParticleSystem sparkleParticle;

    public BoonDetail detail { get; private set; } = null!;

    /// <summary>
    /// The first arm that matches wins: 11 is Full, 10 is Half, 5 is NearEmpty and 0 is Empty.
    /// </summary>
    public override FillLevel currentLevel => currentAmount switch
    {
        > 10 => FillLevel.Full,
        > 5 => FillLevel.Half,
        > 0 => FillLevel.NearEmpty,
        _ => FillLevel.Empty,
    };

    protected override StockPictures Pictures => detail.boonSprites;

    public void SetBoonDetail(BoonDetail boon)
    {
        detail = boon;
        // Slot 2 starts 40 above the group's base, with bag, fill and sparkle at 40, 41 and 42.
        // posIndex must therefore be set first.
        var order = (int)SortingOrderGroup.Boons + (OrdersPerSlot * posIndex);
        Show(containerImage, Catalogs.Boons.boonBag.bagSprite, order);
        fillRenderer.SortingOrder = order + 1;
        sparkleParticle.SetSortingOrder(order + 2);
    }

    public int GetQuantity() => currentAmount;

    public void SetQuantity(int quantity)
    {
        currentAmount = quantity;
        UpdateFillGraphic();
    }

    /// <summary>
    /// Only ever raises the stock: with a minimum of 5, a bag of 3 goes to 5 and a bag of 8 stays
    /// at 8.
    /// </summary>
    public void SetMinimumFill(int minimum) => SetQuantity(Math.Max(currentAmount, minimum));

    public override void UpdateFillGraphic()
    {
        base.UpdateFillGraphic();
        sparkleParticle.Node.SetActive(HasStock);
    }

    protected override Draggable Make(Vector3 position)
    {
        var boon = TakeOut<Boon>(boonPrefab, position, detail.thumbnail.assetName);
        boon.boonData = detail.BoonData();
        return boon.draggable;
    }
}
