/*
 * Runs one scroll through a cycle of ready, active and resting, and tells other code how strong
 * its spell is at the moment. Load must come first: it picks the scroll and reads its levels, and
 * until it has done so taps are ignored. A tap starts ToolRoutine, which calls ActivateTool,
 * DeactivateTool and RefreshTool in turn with waits between them. Each of these sets toolStatus
 * through Show, and both the tap check and the effect getters go by that status.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>The venue's scroll: a tap casts its spell for a while, after which it has to rest.</summary>
public sealed class ToolManager : Station, IPointerTarget
{
    private const string GoblinScrollUnlock = "GOBLIN_SCROLL_UNLOCK";
    private const int EffectOrder = (int)SortingOrderGroup.Tools + 6;
    private const float FadeSeconds = 1;
    private const float BobHeight = 0.05f;

    public required JellyBouncer bouncer;
    public required SpriteRenderer scroll;
    public required SpriteRenderer emblem;
    public required Dial dial;

    /// <summary>What fills the screen while the spell lasts, by <see cref="ToolCategory"/>.</summary>
    public required Template[] vignettePrefabs;
    public required string category;
    public required AudioSource audioSource;
    public required AudioClip pickAudio;
    public required AudioClip refreshAudio;
    public ToolList toolList = Catalogs.Tools;

    private ToolAssets art = null!;
    private ParticleSystem burstParticle = null!;
    private ParticleSystem glowParticle = null!;
    /// <summary>
    /// Created at the first use and kept for later ones. The category's number is the index into
    /// vignettePrefabs, so the sun scroll takes entry 0 and the goblin scroll entry 1.
    /// </summary>
    private ParticleSystem? vignetteParticle;
    private Routine? scrollBobRoutine;
    private Vector3 originalPosition;
    private float toolDuration;
    private float toolCooldown;

    public bool toolEnabled { get; private set; }

    public ToolCategory currentTool { get; private set; }

    public ToolStatus toolStatus { get; private set; }

    public float toolEffect { get; private set; }

    /// <summary>
    /// Looked up afresh at each use, and null where the scene has no such node, in which case that
    /// step is skipped.
    /// </summary>
    private static ParticleSystem? Ambience => Scene.FindTagged(VenueManager.ParticlesTag)?.Get<ParticleSystem>();

    /// <summary>The share by which patience drains more slowly just now.</summary>
    public float GetSunScrollEffect() => IsWorking(ToolCategory.SunScroll) ? toolEffect : 0;

    public bool GetGoblinScrollEffect() => IsWorking(ToolCategory.GoblinScroll);

    public override List<string> AssetsToLoad() =>
        [.. UnlockedItems(Floor.Offer.toolKeys).Select(key => DetailOf(key).toolAssets.assetBundleName)];

    public override void Load()
    {
        // The first key alone decides which scroll this is. A null or empty list, or a scroll that
        // is not unlocked, leaves toolEnabled false.
        if (Floor.Offer.toolKeys is not [var unlockKey, ..] || !IsUnlocked(unlockKey))
        {
            return;
        }

        var detail = DetailOf(ItemKeyOf(unlockKey));
        (toolEnabled, art, originalPosition) = (true, detail.toolAssets, scroll.Node.LocalPosition);
        // Any other key counts as the sun scroll.
        currentTool = unlockKey == GoblinScrollUnlock ? ToolCategory.GoblinScroll : ToolCategory.SunScroll;
        toolEffect = detail.effect.GetFloatForLevel(Floor.Level(detail.toolKeys.effectLevelKey));
        toolDuration = detail.duration.GetFloatForLevel(Floor.Level(detail.toolKeys.durationLevelKey));
        toolCooldown = detail.cooldown.GetFloatForLevel(Floor.Level(detail.toolKeys.cooldownLevelKey));
        (burstParticle, glowParticle) = (AddEffect(detail.burstPrefab), AddEffect(detail.glowPrefab));
        RefreshTool(playAudio: false);
    }

    public void OnPointerDown()
    {
        // The status is ReadyToUse by default, even before Load, so toolEnabled has to be checked
        // too. A tap during the effect or the cooldown is dropped, not queued.
        if (!toolEnabled || toolStatus != ToolStatus.ReadyToUse || !Floor.AllowsTouch(category))
        {
            return;
        }

        // The bob sets the position every frame, so it has to stop before the scroll is put back.
        // RefreshTool starts a new one.
        scrollBobRoutine?.Stop();
        scroll.Node.LocalPosition = originalPosition;
        if (currentTool == ToolCategory.GoblinScroll)
        {
            Floor.Day.GoblinScrollWasUsed();
        }
        else
        {
            Floor.Day.SunScrollWasUsed();
        }

        bouncer.Bounce();
        StartRoutine(ToolRoutine());

        // The tutorial knows both scrolls by this name.
        TutorialConditionEvent.Raise("SUN_SCROLL_TRIGGERED");
    }

    public void ActivateTool()
    {
        // The status changes before the event goes out, so a listener that asks
        // GetGoblinScrollEffect already gets true.
        Show(ToolStatus.EffectActive, art.scrollActive, art.emblemActive);
        if (currentTool == ToolCategory.GoblinScroll)
        {
            EventManager.Instance?.TriggerEvent(new TranslateGoblinOrdersEvent());
        }

        glowParticle.Stop();
        burstParticle.Play();
        dial.Run(toolDuration, drains: true);
        StartRoutine(EmblemFadeOutRoutine());
        (vignetteParticle ??= vignettePrefabs[(int)currentTool].Instantiate<ParticleSystem>()).Play();
        audioSource.PlayEffect(pickAudio);
        if (Ambience is { } air)
        {
            air.Stop();
            Log.Info("STOP SNOWING");
        }
    }

    public void DeactivateTool()
    {
        Show(ToolStatus.OnCooldown, art.scrollInactive, art.emblemInactive);
        StartRoutine(EmblemRefreshRoutine());
        dial.Run(toolCooldown);
        vignetteParticle?.Stop();
        if (Ambience is { } air)
        {
            air.Play();
            Log.Info("RESUME SNOWING");
        }
    }

    public void RefreshTool(bool playAudio)
    {
        Show(ToolStatus.ReadyToUse, art.scrollReady, art.emblemReady);
        glowParticle.Play();
        scrollBobRoutine = StartRoutine(ScrollBobRoutine());
        if (playAudio)
        {
            audioSource.PlayEffect(refreshAudio);
            bouncer.Bounce();
        }
    }

    private bool IsWorking(ToolCategory tool) => currentTool == tool && toolStatus == ToolStatus.EffectActive;

    private ToolDetail DetailOf(string key) => toolList.ToolDetailForKey(key) ?? throw Unknown(key);

    private ParticleSystem AddEffect(Template template)
    {
        var effect = template.Instantiate<ParticleSystem>(scroll.Node);
        effect.SetSortingOrder(EffectOrder);
        return effect;
    }

    private void Show(ToolStatus status, string scrollSprite, string emblemSprite) =>
        (toolStatus, scroll.Sprite, emblem.Sprite) = (status, Floor.Sprite(scrollSprite), Floor.Sprite(emblemSprite));

    /// <summary>
    /// With a duration of 10 and a cooldown of 20 seconds, the scroll can be tapped again 30
    /// seconds after the spell began.
    /// </summary>
    private IEnumerator<Wait> ToolRoutine()
    {
        ActivateTool();
        yield return Wait.Seconds(toolDuration);
        DeactivateTool();
        yield return Wait.Seconds(toolCooldown);
        RefreshTool(playAudio: true);
    }

    private IEnumerator<Wait> EmblemFadeOutRoutine()
    {
        // With a duration of 10 seconds this waits for 9, and the fade fills the last one.
        yield return Wait.Seconds(toolDuration - FadeSeconds);
        yield return StartRoutine(
            Floor.Over(FadeSeconds, progress => emblem.Color = Color.White.WithAlpha(1 - progress)));
        // Opaque again, or the emblem would stay invisible through the cooldown.
        emblem.Color = Color.White;
    }

    private IEnumerator<Wait> EmblemRefreshRoutine() =>
        Floor.Over(toolCooldown, progress => emblem.OwnMaterial.SetFloat(ShaderInputs.TopProgress, progress));

    private IEnumerator<Wait> ScrollBobRoutine()
    {
        // Wrapping at a full turn keeps t small without a jump, as the sine repeats there. The
        // scroll moves up to 0.05 above and below its place, and one swing takes about 6.3
        // seconds. The loop has no end of its own, so OnPointerDown stops it.
        for (var t = 0f; ; t = (t + Time.Delta) % MathF.Tau)
        {
            scroll.Node.LocalPosition = originalPosition + (Vector3.UnitY * BobHeight * MathF.Sin(t));
            yield return Wait.Frame;
        }
    }
}
