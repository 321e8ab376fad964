using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Day;

/// <summary>An unwelcome visitor, whom the player is paid for tapping away.</summary>
public abstract class Pest : Component, IGenericButtonDelegate, ICoinParticleDelegate
{
    private const float Bounty = 20;

    /// <summary>The flight of the bounty.</summary>
    public required Template tipParticle;

    public required GenericButton button;

    /// <summary>Tapped, or going for another reason.</summary>
    public bool IsLeaving { get; private set; }

    public void DidPressButton(GenericButton button) => Dismiss(pressed: true);

    public void ParticleGone()
    {
    }

    protected override void OnStart() => button.buttonDelegate = this;

    /// <summary>Breaks off the mischief, and leaves. Only the first reason counts.</summary>
    protected void Dismiss(bool pressed)
    {
        if (!IsLeaving && this.IsAlive())
        {
            IsLeaving = true;
            StopAllRoutines();
            StartRoutine(Leave(pressed));
        }
    }

    protected void PayBounty() => CoinParticle.Launch(tipParticle, button.Node.Position, Bounty, 0, this);

    protected abstract IEnumerator<Wait> Leave(bool pressed);
}
