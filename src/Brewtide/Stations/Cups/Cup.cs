using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A mixing cup: carried to the dispensers for up to three colours, and then poured out as one fill.</summary>
public sealed partial class Cup : Component, IDraggable
{
    public required Draggable draggable;
    public required MeshRenderer fillSprite;
    public required SpriteRenderer frontSprite;
    public required SpriteRenderer backSprite;
    public required SpriteRenderer faceDownSprite;
    public required SpriteRenderer symbolSprite;
    public required MeshRenderer lineRenderer;
    public required JellyBouncer bouncer;
    public required AudioSource audioSource;
    public required AudioClip pourClip;
    public required AudioClip selectClip;

    /// <summary>What the cup holds; null while it is empty.</summary>
    public Fill? fillData;

    /// <summary>Its slot on the rack.</summary>
    public int cupIndex;

    /// <summary>The sorting order that it settles at when a drag ends.</summary>
    public int endZOrder;

    public Fill? FillData => fillData;

    public int currentZOrder { get; private set; }

    private Material Liquid => fillSprite.OwnMaterial;

    public void SetMixingCupData(MixingCupData data)
    {
        frontSprite.Sprite = Floor.Sprite(data.front);
        backSprite.Sprite = Floor.Sprite(data.back);
        faceDownSprite.Sprite = Floor.Sprite(data.faceDown);
        Liquid.MainTexture = AssetLoader.Current.ObjectForKey<Material>(data.cupFill)?.MainTexture;
        Node.Get<ParticleAssetPlacer>()?.ReplaceAssets();
    }

    public void SetSymbolAsset(Sprite? sprite) => symbolSprite.Sprite = sprite;

    public void SetZOrder(int startOrder)
    {
        currentZOrder = fillSprite.SortingOrder = startOrder;
        backSprite.SortingOrder = startOrder - 1;
        frontSprite.SortingOrder = faceDownSprite.SortingOrder = startOrder + 1;
        symbolSprite.SortingOrder = lineRenderer.SortingOrder = startOrder + 2;
    }

    /// <summary>Takes a sorting order, and keeps it beyond the end of the drag.</summary>
    public void SettleAt(int order) => SetZOrder(endZOrder = order);

    public void TurnUpright(bool upright)
    {
        frontSprite.Enabled = fillSprite.Enabled = backSprite.Enabled = upright;
        faceDownSprite.Enabled = symbolSprite.Enabled = !upright;
    }

    public void EnableCupDrag(bool enable) => draggable.isDraggable = enable;

    public bool IsCleanable() => fillData is not null;

    /// <summary>Charges for the potion that is washed away.</summary>
    public void Clean() => Floor.Day.Spend(fillData?.discardCost ?? 0);

    public void DidBeginDrag(Draggable draggable)
    {
        TutorialConditionEvent.Raise("CUP_BEGIN_DRAG");
        Node.SetSwollen(true);
        SetZOrder(Floor.CarriedOrder);
        audioSource.PlayEffect(selectClip);
        TurnUpright(true);
    }

    public void DidEndDrag(Draggable draggable, bool didDrop)
    {
        TutorialConditionEvent.Raise(didDrop ? "CUP_SUCCESS_DROP" : "CUP_FAIL_DROP");
        SetZOrder(endZOrder);
        if (!didDrop)
        {
            Node.SetSwollen(false);
            audioSource.PlayEffect(selectClip);
            TurnUpright(fillData is not null);
        }
    }

    /// <summary>A cup takes nothing along from a pool...</summary>
    public void OnSpawn() { }

    /// <summary>...and leaves nothing behind in one.</summary>
    public void OnDespawn() { }

    protected override void OnCreate()
    {
        draggable.dragDelegate = this;
        EnableCupDrag(true);
        Liquid.SetFloat(ShaderInputs.UseDiagonal, 0).SetFloat(ShaderInputs.Progress, 0);
        lineRenderer.ResetStream(shown: false);
        TurnUpright(false);
    }

    protected override void OnDestroy() => EnableCupDrag(false);
}
