using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.AssetLoader;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A rune stone. It hands out its rune for nothing, and has to cool down after each one that is used.</summary>
public sealed class RuneSpawner : Component, IPointerTarget, IDraggableDelegate
{
    private const string ClearedEffectsTag = "ClearParticles";

    private static readonly PerRun<Rune?> inHand = new();

    public required Template runePrefab;
    public required SpriteRenderer runeImage;

    /// <summary>The lit stone, rising over the dark one while it cools down.</summary>
    public required SpriteRenderer chargeImage;

    public required JellyBouncer bouncer;
    public required string category;
    public required AudioSource audioSource;
    public required AudioClip pickAudio;
    public required AudioClip refreshAudio;

    /// <summary>The tutorial's lock.</summary>
    public bool canMake = true;

    private RuneDetail? detail;
    private RuneData? runeData;
    private int? _priceLevel;
    private float _cooldown;
    private Sprite? runeActiveSprite;
    private Sprite? runeInactiveSprite;
    private ParticleSystem? spawnerParticleSystem;

    /// <summary>The one rune in hand, from whichever stone.</summary>
    public static Rune? currentRune
    {
        get => inHand.Value.IfAlive();
        private set => inHand.Value = value;
    }

    public RuneDetail runeDetail => detail ?? throw new InvalidOperationException("The stone has no rune yet.");

    public bool IsReady { get; private set; } = true;

    private bool IsUnlocked => canMake && TouchManager.AllowCategoryTouch(category);

    public void SetRuneDetail(RuneDetail rune) => detail = rune;

    public void SetPriceLevel(int level)
    {
        if (level != _priceLevel)
        {
            _priceLevel = level;
            AssetLoader.Current.LoadAssetBundle(runeDetail.runeSprites.assetBundleName, DidLoadBundle);
        }
    }

    public void SetCooldownLevel(int level) => _cooldown = runeDetail.restockTime.GetFloatForLevel(level);

    public void DidLoadBundle(string bundleName)
    {
        (runeActiveSprite, runeInactiveSprite) = (Picture("rune_icon_active"), Picture("rune_icon_inactive"));
        runeImage.Sprite = chargeImage.Sprite = runeActiveSprite;
        spawnerParticleSystem ??= runeDetail.spawnerEffect?.Instantiate<ParticleSystem>(Node);
        spawnerParticleSystem?.Play();
        runeData = runeDetail.RuneDataIngame(Picture("rune_draggable"), _priceLevel ?? 0);
    }

    public void OnPointerDown()
    {
        var handIsFree = currentRune is null && TouchManager.currentTouch is null;
        if (!handIsFree || !IsUnlocked || !IsReady || !TouchManager.allowTouch || runeData is null)
        {
            return;
        }

        var rune = runePrefab.Instantiate(Pointer.WorldPosition.WithZ(Node.Position.Z)).Require<Rune>();
        currentRune = rune;
        rune.SetRuneData(runeData);
        rune.draggable.isDraggable = true;
        rune.draggable.draggableDelegate = this;
        rune.draggable.OnPointerDown();
        audioSource.PlayEffect(pickAudio);
    }

    public void OnPointerDrag()
    {
        if (IsUnlocked)
        {
            currentRune?.draggable.OnPointerDrag();
        }
    }

    public void OnPointerUp()
    {
        if (IsUnlocked)
        {
            currentRune?.draggable.OnPointerUp();
        }
        else
        {
            // Locked in mid-drag: the rune must not keep the hand for good.
            currentRune?.draggable.CancelTouch();
        }
    }

    public void DidDrop(Draggable draggable)
    {
        LetGo(draggable);
        if (IsReady && !Floor.HasUnlimitedStock)
        {
            StartRoutine(CoolDown());
        }
    }

    public void DidFailDrop(Draggable draggable)
    {
        LetGo(draggable);
        draggable.Node.Destroy();
    }

    private static void LetGo(Draggable draggable)
    {
        currentRune = null;
        draggable.draggableDelegate = null;
    }

    private Sprite? Picture(string key) => Floor.Sprite(runeDetail.runeSprites.AssetNameForKey(key));

    private IEnumerator<Wait> CoolDown()
    {
        ShowReady(false);
        for (var elapsed = 0f; elapsed < _cooldown; elapsed += Time.Delta)
        {
            chargeImage.OwnMaterial.SetFloat(ShaderInputs.Progress, elapsed / _cooldown);
            yield return Wait.Frame;
        }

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
            foreach (var child in effect.Node.Children.Where(static child => child.Tag == ClearedEffectsTag))
            {
                child.Get<ParticleSystem>()?.Clear();
            }
        }
    }
}
