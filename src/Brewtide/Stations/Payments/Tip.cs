using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>
/// A payment on the counter: a bill and a tip. Nothing is earned, and the seat stays taken, until it has been
/// collected and its coins have landed, which this outlives its node to report.
/// </summary>
public sealed class Tip : Component, IGenericButtonDelegate, ICoinParticleDelegate
{
    private const float MediumBill = 50;
    private const float LargeBill = 200;

    public required Template earningsParticle;
    public required Animator earningsAnimator;
    public required Animator tipAnimator;
    public required List<SpriteAssetPlacer> placers;
    public required AudioSource audioSource;
    public required AudioClip placeTipClip;
    public required GenericButton button;

    public ITipDelegate? controller;
    public ITipGoblinDelegate? tipGoblinDelegate;
    public EventDrop? easterEggSibling;

    private bool tipCreated;
    private bool isStolen;

    public float earnings { get; private set; }

    public float tip { get; private set; }

    /// <summary>Neither collected nor stolen.</summary>
    public bool IsOnCounter => !tipCreated && !isStolen;

    /// <param name="tip">The share of the payment that is tipped.</param>
    /// <param name="tipLevel">The customer's satisfaction, which decides how large the tip looks.</param>
    public void SetValue(float payment, float tip, int tipLevel)
    {
        placers.ForEach(static placer => placer.ReplaceAssets());
        earnings = payment;
        this.tip = MathF.Ceiling(payment * tip);
        earningsAnimator.SetTrigger(payment switch
        {
            < MediumBill => "Earn_Lvl1",
            < LargeBill => "Earn_Lvl2",
            _ => "Earn_Lvl3",
        });
        tipAnimator.SetTrigger(tipLevel switch
        {
            3 => "Tip_Lvl1",
            4 => "Tip_Lvl2",
            5 => "Tip_Lvl3",
            _ => "Tip_None",
        });
        audioSource.PlayEffect(placeTipClip);
    }

    public bool IsTipPressed() => tipCreated;

    /// <summary>Collects the payment, with the seasonal drop beside it.</summary>
    public void TipPressed()
    {
        if (!IsOnCounter)
        {
            return;
        }

        tipCreated = true;
        StopAllRoutines();
        CoinParticle.Launch(earningsParticle, Node.Position, earnings, tip, this);
        TutorialConditionEvent.Raise("TIP_COLLECTED");
        Node.Destroy();

        easterEggSibling.IfAlive()?.EasterEggPressed();
        tipGoblinDelegate?.TipWasPressed();
    }

    public void TipIsStolen()
    {
        if (IsOnCounter)
        {
            isStolen = true;
            controller?.AcceptedTip();
            Node.Destroy();
        }
    }

    public void ParticleGone() => controller?.AcceptedTip();

    public void DidPressButton(GenericButton button) => TipPressed();

    protected override void OnCreate() => button.buttonDelegate = this;
}
