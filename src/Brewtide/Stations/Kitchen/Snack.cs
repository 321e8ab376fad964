/*
 * Runs a snack from raw to cooked, then lets the player drag it away or drop add-ons on it. A
 * SnackMaker instantiates it, calls GenerateSnackData, SetSprites and SetBaseZOrder, and only then
 * Cook, whose routine relies on the data and sprites. SetCooked is the switch between the two
 * stages, since both dragging and dressing depend on it. As its own drop delegate, the snack turns
 * each accepted AddOn into a sprite and an entry in snackData.
 */
using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A snack on the grill. Once cooked it can be dressed with add-ons and carried off.</summary>
public sealed class Snack : Food, IDropDelegate
{
    private const int EffectsAbove = 3;

    public required DropArea dropArea;
    public required SpriteRenderer asset;
    public required ParticleSystem smokeParticle;
    public required ParticleSystem sparkParticle;
    public required AudioClip cookClip;
    public required AudioClip doneClip;

    /// <summary>Its place on its maker's part of the grill.</summary>
    public int basePosition;
    public bool isCooked;
    public ISnackGoblinDelegate? snackGoblinDelegate;

    /// <summary>Set by its maker.</summary>
    public SnackData snackData = null!;

    /// <summary>
    /// Each sprite is kept with its add-on's key, because SetZOrder has to look up the layer again
    /// whenever the snack is lifted or put down.
    /// </summary>
    private readonly List<AddOnSpritePair> addOns = [];
    private SnackDetailAssetData snackAssetData = null!;
    private Sprite? cooked;
    private Sprite? uncooked;
    private Routine? cookingRoutine;
    private bool isDragged;

    public string snackKey => snackData.key;

    public void GenerateSnackData(SnackDetail detail, string key, float price, float patience) =>
        (snackData, snackAssetData) = (new SnackData(key, price, patience), detail.assetsLocation);

    public void SetSprites(Sprite? uncookedSprite, Sprite? cookedSprite) =>
        (uncooked, cooked) = (uncookedSprite, cookedSprite);

    /// <summary>
    /// Keeps three flags in step: the snack's own, the one in its data and the draggable's. A raw
    /// snack therefore cannot be picked up.
    /// </summary>
    public void SetCooked(bool isDone)
    {
        isCooked = snackData.isCooked = draggable.isDraggable = isDone;
        asset.Sprite = isDone ? cooked : uncooked;
    }

    /// <summary>
    /// A second call during cooking does nothing, as the running routine is kept. Cooking clears
    /// the field when it is done.
    /// </summary>
    public void Cook(float duration) => cookingRoutine ??= StartRoutine(Cooking(duration));

    /// <summary>
    /// All layers move together: at order 70 the snack is drawn at 70, its smoke and sparks at 73,
    /// and each add-on at 70 plus the catalog's order for its key.
    /// </summary>
    public override void SetZOrder(int order)
    {
        asset.SortingOrder = order;
        smokeParticle.SetSortingOrder(order + EffectsAbove);
        sparkParticle.SetSortingOrder(order + EffectsAbove);
        foreach (var (spriter, key) in addOns)
        {
            spriter.SortingOrder = order + Catalogs.Cups.GetAddOnZOrder(key);
        }
    }

    public void AddOn(AddOnData data)
    {
        // The picture comes from this snack's own art, looked up by the add-on's index, so it can
        // differ from the piece that was dragged.
        var sprite = Floor.Sprite(snackAssetData.AddOnKeyForIndex(data.index));
        addOns.Add(new AddOnSpritePair(AddSprite(baseZOrder, sprite, $"addon {data.key}", Vector3.Zero), data.key));
        snackData.AddAddOn(data);
        // The sprite was added at the snack's own order; this lifts it to the layer for its key.
        SetZOrder(baseZOrder);
    }

    public SpriteRenderer AddSprite(int order, Sprite? sprite, string name, Vector3 localPosition) =>
        bouncer.Node.AddSprite(order, sprite, name, localPosition);

    public bool IsCleanable() => snackData.IsCleanable();

    /// <summary>Throwing a snack away costs nothing more: it was paid for when it went on the grill.</summary>
    public void Clean() { }

    public bool IsSnackBeingDragged() => isDragged;

    public void SnackIsStolen()
    {
        // Leaves the drop area first, so that the area does not keep a destroyed snack. On the
        // grill, DidRemove in SnackMaker is what frees the place.
        draggable.currentDropArea?.RemoveDraggable(draggable);
        Node.Destroy();
    }

    public override void DidBeginDrag(Draggable draggable)
    {
        // Set before the goblin is told, so that it gets the new answer if it asks
        // IsSnackBeingDragged.
        isDragged = true;
        snackGoblinDelegate?.SnackIsDragged();
        base.DidBeginDrag(draggable);
        TutorialConditionEvent.Raise("SNACK_BEGIN_DRAG");
        Node.SetSwollen(true);
    }

    public override void DidEndDrag(Draggable draggable, bool didDrop)
    {
        isDragged = false;
        base.DidEndDrag(draggable, didDrop);
        Node.SetSwollen(false);
        TutorialConditionEvent.Raise(didDrop ? "SNACK_SUCCESS_DROP" : "SNACK_FAIL_DROP");
    }

    /// <summary>
    /// Three conditions must hold: the snack is cooked, the dragged node carries an AddOn, and the
    /// snack's data still has room for that add-on.
    /// </summary>
    public bool ShouldAllowDrop(Draggable draggable) =>
        isCooked && draggable.Node.Get<AddOn>() is { } piece && snackData.CanAdd(piece.addOnData);

    public void DidDrop(Draggable draggable)
    {
        // Require can rely on the AddOn that ShouldAllowDrop found. Only its data is used; the
        // dragged piece is destroyed, and the snack shows a sprite of its own instead.
        AddOn(draggable.Node.Require<AddOn>().addOnData);
        draggable.Node.Destroy();
    }

    public void OnDropAreaSelect() => bouncer.Swell();

    public void OnDropAreaDeselect() => bouncer.Bounce();

    protected override void OnCreate()
    {
        base.OnCreate();
        dropArea.dropDelegate = this;
    }

    private IEnumerator<Wait> Cooking(float duration)
    {
        SetCooked(false);
        audioSource.PlayEffect(cookClip);
        sparkParticle.Play();
        bouncer.Bounce();
        yield return Wait.Seconds(duration);

        sparkParticle.Stop();
        smokeParticle.Play();
        SetCooked(true);
        bouncer.Bounce();
        // Cleared before the tutorial hears of it, so the snack already counts as idle by then.
        cookingRoutine = null;
        TutorialConditionEvent.Raise($"DID_COOK_{snackKey}");
        audioSource.PlayEffect(doneClip);
    }

    private readonly record struct AddOnSpritePair(SpriteRenderer spriter, string key);
}
