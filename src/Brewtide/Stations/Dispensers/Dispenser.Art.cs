/*
 * Draws the dispenser: its body, tap, liquid and stream. SetDispenserDetail asks for two asset
 * bundles, whose callbacks look up the sprites. UpdateFillGraphic then picks the liquid's picture
 * from currentAmount and maxFill, and runs again after a fill or a refill step. Tint darkens the
 * whole when the refiller reports an empty tank and restores it when the tank is full. The colours
 * come from fill, which SetDispenserParams has to set before anything here tints.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

// The body, the tap, and the potion in the tank.
public sealed partial class Dispenser
{
    private const float FullAbove = 0.7f;
    private const float HalfAbove = 0.4f;

    private static readonly Vector2 StreamTiling = new(-0.1f, 0.5f);

    public required SpriteRenderer frontSprite;
    public required SpriteRenderer backSprite;
    public required SpriteRenderer tapSprite;
    public required SpriteRenderer fillRenderer;
    public required SpriteRenderer fillTopRenderer;

    /// <summary>Keeps the bubbles within the liquid.</summary>
    public required SpriteMask spriteMask;

    /// <summary>The stream from the tap.</summary>
    public required MeshRenderer fillerSprite;
    public required ParticleSystem bubblesParticle;
    public required ParticleSystem splashParticle;
    public required ParticleSystem fullSparkles;

    private readonly Dictionary<FillLevel, Sprite?> spriteTable = [];
    private readonly Dictionary<FillLevel, Sprite?> spriteTopTable = [];
    private DispenserDetail detail = null!;
    private Sprite? tapUp;
    private Sprite? tapDown;

    public FillLevel fillLevel { get; private set; }

    public void SetDispenserDetail(DispenserDetail art)
    {
        // Stored before the bundles are asked for, because both callbacks read it. Initialize
        // hides the refill banner first, and LoadDispenserAssets shows it again if the tank is
        // empty.
        detail = art;
        refiller.Initialize();
        AssetLoader.Current.LoadAssetBundle(art.dispenserAssets.assetBundleName, LoadDispenserAssets);
        AssetLoader.Current.LoadAssetBundle(art.tapAssets.assetBundleName, LoadTapAsset);
    }

    public void LoadDispenserAssets(string bundleName)
    {
        var art = detail.dispenserAssets;
        (frontSprite.Sprite, backSprite.Sprite) = (Floor.Sprite(art.frontSprite), Floor.Sprite(art.backSprite));
        // FillLevel.Empty gets no entry, so its lookup yields null and no liquid is drawn.
        Enter(FillLevel.Full, art.fullSprite, art.fullSpriteTop);
        Enter(FillLevel.Half, art.halfSprite, art.halfSpriteTop);
        Enter(FillLevel.NearEmpty, art.nearEmptySprite, art.nearEmptySpriteTop);
        Node.Get<ParticleAssetPlacer>()?.ReplaceAssets();
        UpdateFillGraphic();
        // Comes after the tables are filled and the graphic is set. A tank that was saved empty
        // shows its banner without the sound of running dry.
        CheckIfEmpty(justEmptied: false);

        void Enter(FillLevel level, string liquid, string top) =>
            (spriteTable[level], spriteTopTable[level]) = (Floor.Sprite(liquid), Floor.Sprite(top));
    }

    public void LoadTapAsset(string bundleName)
    {
        var pair = detail.tapAssets.pairs[posIndex];
        (tapUp, tapDown) = (Floor.Sprite(pair.upSprite), Floor.Sprite(pair.downSprite));
        tapSprite.Sprite = tapUp;
    }

    public void UpdateFillGraphic()
    {
        // The arms are tried from the top and their bounds are exclusive. With a capacity of 10, 8
        // fills are Full, 7 are exactly 0.7 and so Half, 4 are NearEmpty and 0 is Empty. Without
        // the cast, integer division would give 0 for anything short of a full tank.
        fillLevel = ((float)currentAmount / maxFill) switch
        {
            > FullAbove => FillLevel.Full,
            > HalfAbove => FillLevel.Half,
            > 0 => FillLevel.NearEmpty,
            _ => FillLevel.Empty,
        };
        fillRenderer.Sprite = spriteMask.Sprite = spriteTable.GetValueOrDefault(fillLevel);
        fillTopRenderer.Sprite = spriteTopTable.GetValueOrDefault(fillLevel) ?? fillRenderer.Sprite;
    }

    public void DidEmpty() => Tint(Refiller.EmptyTint);

    public void DidFull() => Tint(Color.White);

    private void ShowPotion()
    {
        Tint(Color.White);
        fillerSprite.Node.LocalPosition = parameter.particlePosition;
        fillerSprite.OwnMaterial.Color = fill.primary;
        fillerSprite.OwnMaterial.AddPatterns(fill, StreamTiling);
        fillRenderer.OwnMaterial.AddPatterns(fill, Vector2.One);
        fillTopRenderer.OwnMaterial.AddPatterns(fill, Vector2.One);
        splashParticle.StartColors = (fill.primary, fill.secondary);
        bubblesParticle.SetStartColor(parameter.bubbleColor);
        bubblesParticle.Restart();
    }

    /// <summary>
    /// Multiplies the body by a grey, and takes as much off the potion's colours as that is short of white.
    /// </summary>
    private void Tint(Color grey)
    {
        frontSprite.Color = backSprite.Color = tapSprite.Color = grey;
        (fillRenderer.Color, fillTopRenderer.Color) = (Darken(fill.primary), Darken(fill.secondary));

        Color Darken(Color color) => new(Lower(color.R), Lower(color.G), Lower(color.B), color.A);
        // An empty tank's grey of 0.5 takes 0.5 off, so 0.8 becomes 0.3 and 0.4 stops at 0; white
        // takes off nothing. The sum starts from the fill's own colours, so repeated tints don't
        // add up.
        float Lower(float channel) => MathF.Max(channel - (1 - grey.R), 0);
    }

    private void OpenTap()
    {
        tapSprite.Sprite = tapDown;
        audioSource.PlayEffect(fillAudio);
        fillerSprite.ResetStream(shown: true);
        StartRoutine(fillerSprite.DropHead());
        splashParticle.Play();
    }

    private void ShutTap()
    {
        tapSprite.Sprite = tapUp;
        fillerSprite.ResetStream(shown: false);
        splashParticle.Stop();
    }
}
