/*
 * Takes a potion from a cup and bakes it into a cake. ShouldAllowDrop vets the cup, DidDrop seats
 * it and starts the pour, and as the cup's pourDelegate the slot colours and grows the batter.
 * DidFinishPour sends the cup away and starts CreateCake, which waits for the cooking time and
 * puts a Cake in the mould. The slot stays occupied from the drop until DidRemove. SetType and
 * SetCakeDetail must run before the first cup arrives.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.Recycler;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>
/// A cake mould. A potion poured into it bakes into a cake of that colour, which stays until it is taken.
/// </summary>
public sealed class StoveSlot : Component, ICupPourDelegate, IDropDelegate
{
    /// <summary>
    /// Lies above the cakes: the one at position 2 starts at Cakes + 10 and its steam is at Cakes +
    /// 12.
    /// </summary>
    public const int EffectOrder = (int)SortingOrderGroup.Cakes + 15;

    private const int OrdersPerCake = 5;

    // Things further back on the stove are smaller.
    private const int FrontPosition = 2;
    private const float CakeShrink = 0.08f;
    private const float BackBatterScale = 1.2f;
    private const float BatterGrowth = 0.1f;

    public required BoxCollider boxCollider;
    public required DropArea dropArea;
    public required JellyBouncer bouncer;
    public required Node cakeParent;
    public required SpriteRenderer stoveSprite;

    /// <summary>The batter, and its picture for each <see cref="StoveType"/>.</summary>
    public required SpriteRenderer stoveFillSprite;
    public required Sprite[] batterSprites;
    public required Template cakePrefab;
    public required ParticleSystem smokeParticleSystem;
    public required ParticleSystem sparkParticleSystem;
    public required Dial dial;
    public required AudioSource audioSource;
    public required AudioClip cookClip;
    public required AudioClip doneClip;

    /// <summary>Where a cup stands while it pours.</summary>
    public Vector3 fillPointPosition;

    /// <summary>The tutorial's lock, and the name of the shape that it knows the mould by.</summary>
    public bool canMake = true;
    public string key = "";

    /// <summary>
    /// Null until SetType makes the one for the mould's shape.
    /// </summary>
    private ParticleSystem cookParticleSystem = null!;
    private int stoveIndex;
    private float additionalPrice;
    private float cookingTime;

    public CakeDetail cakeDetail { get; private set; } = null!;

    /// <summary>
    /// The setter also drives the collider, which is off while the mould is taken and on again once
    /// it is free.
    /// </summary>
    public bool occupied
    {
        get;
        private set => boxCollider.Enabled = !(field = value);
    }

    public void SetSprite(Sprite? sprite) => stoveSprite.Sprite = sprite;

    public void SetStoveIndex(int index) => stoveIndex = index;

    public void SetFillPointPosition(Vector3 point) => fillPointPosition = point;

    public void SetStoveFillPosition(Vector3 point) => stoveFillSprite.Node.LocalPosition = point;

    /// <summary>
    /// Position 0, at the back, gives 1 - 0.08 * 2 = 0.84, position 1 gives 0.92 and position 2
    /// full size. Scaling the parent shrinks each cake that is placed in it.
    /// </summary>
    public void AdjustSpawnSize(int position) =>
        cakeParent.LocalScale = Flat(1 - (CakeShrink * (FrontPosition - position)));

    /// <summary>
    /// Call it once for each mould, as every call instantiates another particle system. The batter
    /// starts at scale zero, so an empty mould shows none.
    /// </summary>
    public void SetType(int shape)
    {
        stoveFillSprite.Sprite = batterSprites[shape];
        SetDestinationFillProgress(0);
        cookParticleSystem = Catalogs.Stoves.GetCookParticle((StoveType)shape).Instantiate<ParticleSystem>(Node);
        cookParticleSystem.SetSortingOrder(EffectOrder);
    }

    /// <summary>
    /// Price and time are read at the current upgrade levels and kept; CreateCake uses these stored
    /// values.
    /// </summary>
    public void SetCakeDetail(CakeDetail detail)
    {
        cakeDetail = detail;
        additionalPrice = detail.GetPriceForLevel(Floor.Level(detail.priceUpgradeKey));
        cookingTime = detail.GetCookingTimeForLevel(Floor.Level(detail.cookingTimeKey));
    }

    /// <summary>
    /// A cake may return only to the mould that it came from. A cup needs a free mould and must
    /// hold a potion. The tutorial's lock refuses both.
    /// </summary>
    public bool ShouldAllowDrop(Draggable draggable) => canMake && (draggable.Node.Get<Cake>() is { } cake
        ? cake.assignedStoveSlot == this
        : !occupied && draggable.Node.Get<Cup>() is { fillData: not null });

    public void DidDrop(Draggable draggable)
    {
        // Applies to a returning cake too, which needs nothing more. Only a filled cup goes on to
        // pour.
        occupied = true;
        if (draggable.Node.Get<Cup>() is { fillData: { } fill } cup)
        {
            cup.SettleAt((int)SortingOrderGroup.TableTop);
            // The cup must stay put while it pours.
            cup.EnableCupDrag(false);
            cup.Node.StandOn(Node, fillPointPosition);
            // Set before Pour, so that the slot hears of the pour from its start.
            cup.pourDelegate = this;
            cup.Pour();
            cookParticleSystem.SetStartColor(fill.secondary);
            cookParticleSystem.Play();
            audioSource.PlayEffect(cookClip);
        }
    }

    public void DidRemove(Draggable draggable) => occupied = false;

    public void OnDropAreaSelect() => bouncer.Swell();

    public void OnDropAreaDeselect() => bouncer.Bounce();

    public float GetFillHeight() => 0;

    /// <summary>
    /// Colours the steam and sparks ahead of their use: the steam plays when the cup is gone, the
    /// sparks when the cake is done.
    /// </summary>
    public void DidStartPour(Fill fill)
    {
        stoveFillSprite.Color = fill.primary;
        stoveFillSprite.OwnMaterial.AddPatterns(fill, Cake.PatternTiling);
        smokeParticleSystem.StartColors = Cake.SmokeColors(fill);
        sparkParticleSystem.StartColors = (fill.secondary, Color.White.WithAlpha(0));
    }

    /// <summary>
    /// A full pour reaches scale 1.2 at position 0, 1.3 at position 1 and 1.4 at position 2; half a
    /// pour at position 0 gives 0.6. Progress zero hides the batter.
    /// </summary>
    public void SetDestinationFillProgress(float progress) =>
        stoveFillSprite.Node.LocalScale = Flat((BackBatterScale + (BatterGrowth * stoveIndex)) * progress);

    /// <summary>Baking waits until the cup is gone.</summary>
    public void OnCupPour(Cup cup) { }

    public void DidFinishPour(Cup cup)
    {
        // Frees the cup's place in the cup area by its index, then hands its node to the recycler.
        // CreateCake works from the fill alone.
        CupArea.ReturnCup(cup.cupIndex);
        ObjectRecycler.Despawn(cup.Node);
        smokeParticleSystem.Play();
        StartRoutine(CreateCake(cup.fillData!));
    }

    public IEnumerator<Wait> CreateCake(Fill fill)
    {
        TutorialConditionEvent.Raise("STOVE_DID_DROP");
        dial.Run(cookingTime);
        yield return Wait.Seconds(cookingTime);

        // Stop only ends the emission; Clear also removes the particles still in the air, so none
        // hang over the finished cake.
        foreach (var effect in (ParticleSystem[])[cookParticleSystem, smokeParticleSystem])
        {
            effect.Stop();
            effect.Clear();
        }

        sparkParticleSystem.Play();
        SetDestinationFillProgress(0);

        var cake = cakePrefab.Instantiate<Cake>(cakeParent);
        // The price is the mould's share plus the potion's: 5 for the cake and 3 for the fill make
        // a cake of 8.
        cake.GenerateCakeData(
            cakeDetail, cakeDetail.key, additionalPrice + fill.fillPrice, cakeDetail.patienceRefill, fill);
        cake.SetColor(fill);
        // Cakes nearer the front get higher orders, five for each position, and so cover those
        // behind them.
        cake.SetBaseZOrder((int)SortingOrderGroup.Cakes + (OrdersPerCake * stoveIndex));
        cake.bouncer.Bounce();

        // Not by a drop, which a locked mould would refuse: it would then never hear that its cake had gone.
        (cake.assignedStoveSlot, cake.draggable.currentDropArea) = (this, dropArea);
        audioSource.PlayEffect(doneClip);
        TutorialConditionEvent.Raise("STOVE_DID_COOK");
    }

    protected override void OnCreate() => dropArea.dropDelegate = this;

    private static Vector3 Flat(float scale) => new(scale, scale, 1);
}
