using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;
using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>The heads-up strip of a day. It also sends collected coins and drops flying to its counters.</summary>
public sealed class GameFrame : MovingFrame, IDayScreen
{
    private const float FlightSeconds = 1;

    public required Button pauseButton;
    public required TimePanel timePanel;
    public required CustomerPanel customerPanel;
    public required Image eventDropIcon;
    public required Node coinPanelTransform;
    public required Node eggPanelTransform;

    private static bool MayPause => GameManager.Existing is not { hasTutorial: true } && !TutorialManager.IsRunning;

    public void SetData(DataTable dayData) => customerPanel.SetTarget(dayData.IntForKey(DayKeys.TargetCustomers));

    public override void WillShow()
    {
        timePanel.ShowRoutine(delay: 0, showDuration);
        base.WillShow();
    }

    public void DidPressPause()
    {
        var screens = BTFrameManager.Instance;
        if (MayPause && screens.CurrentFrame == this)
        {
            screens.KeepCurrentVisible();
            screens.ShowPause();
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<TipParticleSpawnEvent>(TipParticleDidSpawn);
        EventManager.Instance?.AddListener<DropParticleSpawnEvent>(EggParticleDidSpawn);
    }

    protected override void OnStart()
    {
        if (GameManager.Existing?.GetActiveEventDrop()?.eventDropThumb is { } thumb)
        {
            eventDropIcon.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(thumb.assetName);
            eventDropIcon.SetNativeSize();
        }
    }

    protected override void OnUpdate() => pauseButton.Interactable = MayPause;

    /// <summary>
    /// Leaving the window holds the day under the pause screen, whatever screen is current. This screen lives only
    /// while the shop is open, so the evaluation and the bonus screen after it are never paused: they hold no day.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        var screens = BTFrameManager.Instance;
        if (!paused || !MayPause || screens.CurrentFrame is not { } current || current.id == FrameIds.Pause)
        {
            return;
        }

        // Over the pause screen stand only its own ways on: the exit and restart confirmation, and the gem packs with
        // their purchase. The day is held already, and a second pause screen would stand over the first.
        if (!screens.FrameStack.Any(frame => frame is PauseFrame))
        {
            screens.KeepCurrentVisible();
            screens.ShowPause();
        }
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<TipParticleSpawnEvent>(TipParticleDidSpawn);
        EventManager.Existing?.RemoveListener<DropParticleSpawnEvent>(EggParticleDidSpawn);
    }

    private void TipParticleDidSpawn(TipParticleSpawnEvent e) =>
        e.particle.Require<CoinParticle>()
            .AnimateTo(e.worldPosition, coinPanelTransform.Position, FlightSeconds, hasText: true);

    private void EggParticleDidSpawn(DropParticleSpawnEvent e) =>
        e.particle.Require<CoinParticle>()
            .AnimateTo(e.worldPosition, eggPanelTransform.Position, FlightSeconds, hasText: false);
}
