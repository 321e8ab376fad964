/*
 * Carries a rune's picture, effect and sounds while it is dragged, and reports its casting to a
 * cup in two stages. SetRuneData must come before the drag begins, since the drag sound is taken
 * from the data. CastRune then hides the rune, locks it and starts Apply, which calls OnRune on
 * the target at once and DidApplyRune half a second later.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A rune in the player's hand. Dropped on a serving cup, it takes a moment to be cast.</summary>
public sealed class Rune : Component, IDraggable
{
    private const float CastSeconds = 0.5f;

    public required SpriteRenderer image;
    public required AudioSource audioSource;
    public ServingCup? cupTarget;

    private RuneData? _data;
    private Node? draggableEffect;

    public RuneData RuneData => _data ?? throw new InvalidOperationException("The rune has no data yet.");

    /// <summary>
    /// Looked up on the first use and kept, so it works even before OnCreate has run.
    /// </summary>
    public Draggable draggable => field ??= Node.Require<Draggable>();

    public void SetRuneData(RuneData data)
    {
        _data = data;
        (image.Sprite, image.SortingOrder) = (data.Sprite, Floor.CarriedOrder);
        // The effect is optional; where there is one, its particles are raised to the same order
        // as the carried picture.
        draggableEffect = data.spriteEffect?.Instantiate(Node);
        draggableEffect?.Get<RuneEffect>()?.particleSystems
            .ForEach(static effect => effect.SetSortingOrder(Floor.CarriedOrder));
    }

    public void CastRune()
    {
        // Only the effect is switched off. The picture is made transparent instead, and the rune's
        // own node stays active while Apply runs from it.
        draggableEffect?.SetActive(false);
        image.Color = image.Color.WithAlpha(0);
        draggable.isDraggable = false;
        StartRoutine(Apply());
    }

    /// <summary>
    /// Without a target the call does nothing, and Apply still runs through to its end.
    /// </summary>
    public void OnRuneApply() => cupTarget?.OnRune(this);

    public void DidApplyRune() => cupTarget?.DidApplyRune(this);

    public void DidBeginDrag(Draggable draggable)
    {
        Node.SetSwollen(true);
        TutorialConditionEvent.Raise("RUNE_BEGIN_DRAG");
        Log.Info("ADD ON BEGIN DRAG");
        (audioSource.Clip, audioSource.Loop) = (RuneData.dragAudio, true);
        AudioManager.PlayAudioSource(audioSource);
    }

    public void DidEndDrag(Draggable draggable, bool didDrop)
    {
        Node.SetSwollen(false);
        TutorialConditionEvent.Raise(didDrop ? "RUNE_SUCCESS_DROP" : "RUNE_FAIL_DROP");
    }

    protected override void OnCreate() => draggable.dragDelegate = this;

    private IEnumerator<Wait> Apply()
    {
        OnRuneApply();
        audioSource.Clip = RuneData.dropAudio;
        AudioManager.PlaySFX(audioSource);
        yield return Wait.Seconds(CastSeconds);
        DidApplyRune();
    }
}
