/*
 * Hands out runes on a press and blocks further ones while it cools down. It is set up in steps:
 * SetRuneDetail first, then the levels, and the price level starts loading the pictures.
 * DidLoadBundle finally creates the rune data, and until then HasStock is false and presses do
 * nothing. A successful drop starts CoolDown, which clears IsReady and sets it again at the end.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A rune stone. It hands out its rune for nothing, and has to cool down after each one that is used.</summary>
public sealed class RuneSpawner : Maker
{
    private const string ClearedEffectsTag = "ClearParticles";

    public required Template runePrefab;
    public required SpriteRenderer runeImage;

    /// <summary>The lit stone, rising over the dark one while it cools down.</summary>
    public required SpriteRenderer chargeImage;

    public required JellyBouncer bouncer;
    public required AudioSource audioSource;
    public required AudioClip pickAudio;
    public required AudioClip refreshAudio;

    private RuneDetail? detail;
    private RuneData? runeData;
    /// <summary>
    /// Null until a level is first set, so that even level 0 differs from it and starts the first
    /// load.
    /// </summary>
    private int? _priceLevel;
    private float _cooldown;
    private Sprite? runeActiveSprite;
    private Sprite? runeInactiveSprite;
    private ParticleSystem? spawnerParticleSystem;

    public RuneDetail runeDetail => detail ?? throw new InvalidOperationException("The stone has no rune yet.");

    public bool IsReady { get; private set; } = true;

    protected override bool HasStock => IsReady && runeData is not null;

    public void SetRuneDetail(RuneDetail rune) => detail = rune;

    public void SetPriceLevel(int level)
    {
        if (level != _priceLevel)
        {
            _priceLevel = level;
            AssetLoader.Current.LoadAssetBundle(runeDetail.runeSprites.assetBundleName, DidLoadBundle);
        }
    }

    /// <summary>
    /// CoolDown reads this value as it starts, so a new level counts from the next cooldown and
    /// leaves a running one as it is.
    /// </summary>
    public void SetCooldownLevel(int level) => _cooldown = runeDetail.restockTime.GetFloatForLevel(level);

    public void DidLoadBundle(string bundleName)
    {
        (runeActiveSprite, runeInactiveSprite) = (Picture("rune_icon_active"), Picture("rune_icon_inactive"));
        runeImage.Sprite = chargeImage.Sprite = runeActiveSprite;
        // Created once and kept, so a later price level reloads the pictures without stacking a
        // second effect on the stone.
        spawnerParticleSystem ??= runeDetail.spawnerEffect?.Instantiate<ParticleSystem>(Node);
        spawnerParticleSystem?.Play();
        runeData = runeDetail.RuneDataIngame(Picture("rune_draggable"), _priceLevel ?? 0);
    }

    public override void DidDrop(Draggable draggable)
    {
        base.DidDrop(draggable);
        // The cooldown starts on the drop rather than on the press, so a rune that fails to land
        // can be taken again at once. With unlimited stock there is no cooldown.
        if (IsReady && !Floor.HasUnlimitedStock)
        {
            StartRoutine(CoolDown());
        }
    }

    protected override Draggable Make(Vector3 position)
    {
        var rune = runePrefab.Instantiate(position).Require<Rune>();
        // runeData cannot be null here, because Maker checks HasStock before it calls Make.
        rune.SetRuneData(runeData!);
        audioSource.PlayEffect(pickAudio);
        return rune.draggable;
    }

    private Sprite? Picture(string key) => Floor.Sprite(runeDetail.runeSprites.AssetNameForKey(key));

    private IEnumerator<Wait> CoolDown()
    {
        ShowReady(false);
        var charge = chargeImage.OwnMaterial;
        // Waits for the whole cooldown while the progress is passed to the shader; only then is
        // the stone ready again.
        yield return StartRoutine(Floor.Over(_cooldown, progress => charge.SetFloat(ShaderInputs.Progress, progress)));
        ShowReady(true);
        bouncer.Bounce();
        audioSource.PlayEffect(refreshAudio);
    }

    private void ShowReady(bool ready)
    {
        IsReady = ready;
        runeImage.Sprite = ready ? runeActiveSprite : runeInactiveSprite;
        chargeImage.Node.SetActive(!ready);
        if (ready)
        {
            spawnerParticleSystem?.Play();
        }
        else if (spawnerParticleSystem is { } effect)
        {
            effect.Stop();
            // Direct children with the tag have their particles cleared as well, and a tagged
            // child without a particle system is passed over.
            foreach (var child in effect.Node.Children.Where(static child => child.Tag == ClearedEffectsTag))
            {
                child.Get<ParticleSystem>()?.Clear();
            }
        }
    }
}
