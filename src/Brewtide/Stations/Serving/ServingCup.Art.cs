/*
 * Builds and changes the sprites that show a serving cup and its drink. RequestArt loads the
 * bundle, then LoadCupAssets creates the glass, a hidden layer for each possible pour and the
 * surface. During a pour BeginLayer colours a layer and RaiseLayer lifts it together with the
 * surface, while ShowAddOn and ShowRune put in the rest. LoadCupAssets, ShowAddOn and ShowRune end
 * with SetZOrder, which restacks the whole cup. HideContents clears the drink but keeps the glass,
 * and DestroyArt takes the glass too.
 */
using Brewtide.Data;
using Brewtide.Day;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

// The cup's picture: glass, layers, surface, add-ons and rune, all under the bouncer.
public sealed partial class ServingCup
{
    // Sorting orders, from the back of the glass.
    private const int RuneOrder = -5;
    /// <summary>
    /// Offsets from the cup's own order. With three layers these stand at 2, 3 and 4, the surface
    /// at 3 + 3 = 6, and the front of the glass at 20 covers them.
    /// </summary>
    private const int FirstLayerOrder = 2;
    private const int SurfaceOrder = 3;
    private const int FrontOrder = 20;
    private const int AddOnOrder = 21;

    /// <summary>
    /// Used as it stands, not added to the cup's order, so SetZOrder leaves splashes alone.
    /// </summary>
    private const int SplashSortingOrder = -65;
    private const float RuneAlpha = 0.7f;
    private const float CondimentBobHeight = 0.03f;
    private const float CondimentBobSpeed = 0.03f;

    private static readonly Vector2 PatternTiling = new(0.6f);

    public required CondimentAnimator condimentAnimator;

    /// <summary>The cup's mouth, where add-ons splash in.</summary>
    public required Node condimentParticleTransform;

    public required Template spriteFillPrefab;
    public required Material colorblindMaterial;

    private readonly List<SpriteRenderer> fills = [];
    private readonly List<AddOnSpritePair> addOns = [];
    private readonly List<ParticleSystem> runeEffects = [];
    private SpriteRenderer? frontSprite;
    private SpriteRenderer? backSprite;
    private SpriteRenderer? topSprite;
    private SpriteRenderer? runeSprite;
    /// <summary>
    /// Kept so that sprites added later join the cup at its present height.
    /// </summary>
    private int currentZOrder = StandingOrder;

    private CupDetailAssetData cupAssetData => CupDetail.assetsLocation;

    public void LoadCupAssets(string bundleName)
    {
        // The bundle may arrive after the cup has been destroyed.
        if (!NullTestCheck())
        {
            return;
        }

        frontSprite = AddSprite(StandingOrder, Floor.Sprite(cupAssetData.frontSprite), "front");
        backSprite = AddSprite(StandingOrder, Floor.Sprite(cupAssetData.backSprite), "back");
        runeSprite = AddSprite(StandingOrder, null, "rune");
        foreach (var layer in cupAssetData.fills)
        {
            // The count is taken before the layer is added, so the first one is named "fill 2".
            var name = $"fill {fills.Count + 2}";
            fills.Add(AddFillSprite(StandingOrder, Floor.Sprite(layer.fillSprite), name, layer.fillPosition));
            fills[^1].Node.SetActive(false);
        }

        topSprite = AddSprite(StandingOrder, Floor.Sprite(cupAssetData.topSprite), "top ");
        topSprite.Material = colorblindMaterial.Copy();
        // Zero scale hides the surface until RaiseLayer sizes it.
        topSprite.Node.LocalScale = Vector3.Zero;
        SetZOrder(StandingOrder);
    }

    public void SetZOrder(int order)
    {
        currentZOrder = order;
        frontSprite?.SortingOrder = order + FrontOrder;
        backSprite?.SortingOrder = order;
        runeSprite?.SortingOrder = order + RuneOrder;
        topSprite?.SortingOrder = order + fills.Count + SurfaceOrder;
        for (var i = 0; i < fills.Count; i++)
        {
            fills[i].SortingOrder = order + FirstLayerOrder + i;
        }

        condimentAnimator.SetSortOrder(order + AddOnOrder + CupDetail.OrderForIndex(0));
        foreach (var (spriter, key) in addOns)
        {
            spriter.SortingOrder = order + AddOnOrder + GameManager.Current.GetAddOnZOrder(key);
        }

        foreach (var effect in runeEffects)
        {
            effect.SetSortingOrder(order + RuneOrder);
        }
    }

    /// <summary>
    /// Under the bouncer, so that the sprite moves with the glass and DestroyArt removes it.
    /// </summary>
    public SpriteRenderer AddSprite(int order, Sprite? sprite, string name, Vector3 position = default) =>
        bouncer.Node.AddSprite(order, sprite, name, position);

    public SpriteRenderer AddFillSprite(int order, Sprite? sprite, string name, Vector3 position)
    {
        var layer = spriteFillPrefab.Instantiate<SpriteRenderer>(bouncer.Node);
        (layer.SortingOrder, layer.Sprite) = (order, sprite);
        (layer.Node.Name, layer.Node.LocalPosition) = (name, position);
        return layer;
    }

    private static IEnumerator<Wait> Bob(Node condiment)
    {
        // Ends by itself once HideContents has destroyed the add-on. At 0.03 a second over a
        // height of 0.03, it rises for one second and sinks for the next.
        for (var travelled = 0f; condiment.IsAlive(); travelled += CondimentBobSpeed * Time.Delta)
        {
            condiment.LocalPosition = new Vector3(0, Maths.PingPong(travelled, CondimentBobHeight), 0);
            yield return Wait.Frame;
        }
    }

    private void RequestArt() => AssetLoader.Current.LoadAssetBundle(cupAssetData.assetBundleName, LoadCupAssets);

    /// <summary>
    /// The index is the number of layers already poured, as Fill counts up after the pour. The art
    /// must have loaded by now.
    /// </summary>
    private void BeginLayer(int index, Fill fill)
    {
        var (layer, surface) = (fills[index], topSprite!);
        layer.Node.SetActive(true);
        (layer.Color, surface.Color) = (fill.primary, fill.secondary);
        layer.OwnMaterial.SetFloat(ShaderInputs.UseDiagonal, 0).SetFloat(ShaderInputs.Progress, 0);
        layer.OwnMaterial.AddPatterns(fill, PatternTiling);
        surface.OwnMaterial.AddPatterns(fill, PatternTiling);
    }

    private void RaiseLayer(int index, float progress)
    {
        fills[index].OwnMaterial.SetFloat(ShaderInputs.Progress, progress);
        // Without a table entry for this progress the surface stays where it was. GetFillHeight
        // reads its position to see how far the stream falls.
        if (CupDetail.progressFillTables[index].DataForPercent(progress) is { } level)
        {
            (topSprite!.Node.LocalPosition, topSprite.Node.LocalScale) = (level.position, level.scale);
        }
    }

    private void ShowAddOn(AddOnData data)
    {
        var spriter = AddSprite(currentZOrder, Floor.Sprite(cupAssetData.AddOnKeyForIndex(data.index)), "addon " + data.key);
        addOns.Add(new AddOnSpritePair(spriter, data.key));
        if (data.type == AddOnType.Condiment)
        {
            StartRoutine(Bob(spriter.Node));
        }

        data.particleEffect?.Instantiate(condimentParticleTransform)
            .Get<ParticleSystem>()?.SetSortingOrder(SplashSortingOrder);
        // Until this call the new sprite has the cup's bare order, which is behind the layers.
        SetZOrder(currentZOrder);
    }

    private void ShowRune(RuneData data)
    {
        runeSprite!.Sprite = Floor.Sprite(cupAssetData.RuneKeyForIndex(data.Index));
        runeSprite.Color = runeSprite.Color.WithAlpha(RuneAlpha);
        // These hang on the cup itself and not on the bouncer, so DestroyArt has to find them
        // separately.
        runeEffects.AddRange(CupDetail.runeParticles[data.Index].Instantiate<RuneEffect>(Node).particleSystems);
        SetZOrder(currentZOrder);
    }

    private void HideContents()
    {
        // The layers are switched off and used again for the next drink, whereas add-ons are made
        // anew.
        fills.ForEach(static layer => layer.Node.SetActive(false));
        topSprite?.Node.LocalScale = Vector3.Zero;
        addOns.ForEach(static addOn => addOn.spriter.Node.Destroy());
        addOns.Clear();
    }

    private void DestroyArt()
    {
        bouncer.Node.DestroyChildren();
        // Layers are reached by index, so a leftover entry would make the next shape's first pour
        // use a destroyed sprite.
        fills.Clear();
        Node.GetAllInChildren<RuneEffect>().ForEach(static effect => effect.Node.Destroy());
        runeEffects.Clear();
    }

    private readonly record struct AddOnSpritePair(SpriteRenderer spriter, string key);
}
