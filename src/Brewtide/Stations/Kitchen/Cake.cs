/*
 * Holds the data of a baked cake and draws it as two tinted, patterned layers under a plume of
 * steam. A StoveSlot instantiates it once the bake is over, fills it through GenerateCakeData and
 * SetColor, gives it a base order and ties it to the mould through assignedStoveSlot. Drag
 * handling comes from Food.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A cake, in the colours of the potion that it was baked from.</summary>
public sealed class Cake : Food
{
    public static readonly Vector2 PatternTiling = new(0.6f);

    public required SpriteRenderer bottomSprite;
    public required SpriteRenderer topSprite;
    public required ParticleSystem smokeParticleSystem;

    /// <summary>Set by its mould.</summary>
    public CakeData cakeData = null!;
    public StoveSlot? assignedStoveSlot;

    /// <summary>The steam of a fill as it bakes.</summary>
    public static (Color From, Color To) SmokeColors(Fill fill) =>
        (fill.secondary.WithAlpha(0.43f), Color.White.WithAlpha(0.07f));

    public void GenerateCakeData(CakeDetail detail, string key, float price, float patience, Fill fill)
    {
        cakeData = new CakeData(key, price, patience, fill);
        SetSprites(Floor.Sprite(detail.assetsLocation.bottomSprite), Floor.Sprite(detail.assetsLocation.topSprite));
    }

    public void SetSprites(Sprite? bottom, Sprite? top) => (bottomSprite.Sprite, topSprite.Sprite) = (bottom, top);

    public void SetColor(Fill fill)
    {
        (bottomSprite.Color, topSprite.Color) = (fill.primary, fill.secondary);
        bottomSprite.OwnMaterial.AddPatterns(fill, PatternTiling);
        topSprite.OwnMaterial.AddPatterns(fill, PatternTiling, over: fill.secondary);
        smokeParticleSystem.StartColors = SmokeColors(fill);
        smokeParticleSystem.Play();
    }

    /// <summary>
    /// Takes up three orders in a row: bottom, icing, steam. StoveSlot sets its cakes five orders
    /// apart, so neighbours on the stove never interleave.
    /// </summary>
    public override void SetZOrder(int order)
    {
        (bottomSprite.SortingOrder, topSprite.SortingOrder) = (order, order + 1);
        smokeParticleSystem.SetSortingOrder(order + 2);
    }

    protected override void OnCreate()
    {
        // The base call makes this object the draggable's delegate. A cake exists only once it is
        // baked, so it can be dragged at once, while a Snack has to wait for SetCooked.
        base.OnCreate();
        draggable.isDraggable = true;
    }

    // The icing would hide the pattern.
    protected override void OnUpdate() => topSprite.Enabled = !ColorBlindSettings.IsOn;
}
