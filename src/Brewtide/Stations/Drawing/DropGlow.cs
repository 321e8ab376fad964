/*
 * Compares the carried touch with the drop area after each frame's updates and moves the glow's
 * alpha towards the result. The alpha changes by at most 6 a second, so even a sudden change of
 * target fades in or out.
 */
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>Lights a drop area while it would take what the player carries, and brightly while it is about to.</summary>
public sealed class DropGlow : Component
{
    private const float InvitingAlpha = 0.5f;
    private const float Pulse = 0.12f;
    private const float PulseRate = 6;
    private const float FadeRate = 6;

    public required DropArea area;
    public required SpriteRenderer glow;

    private float phase;

    protected override void OnCreate() => glow.Color = glow.Color.WithAlpha(0);

    protected override void OnLateUpdate()
    {
        // Wrapping at a full turn leaves the sine unbroken.
        phase = (phase + (PulseRate * Time.UnscaledDelta)) % MathF.Tau;
        glow.Color = glow.Color.WithAlpha(Maths.MoveTowards(glow.Color.A, WantedAlpha(), FadeRate * Time.UnscaledDelta));
    }

    private float WantedAlpha()
    {
        if (TouchManager.currentTouch is not { } carried
            || !area.categories.Contains(carried.category)
            || !area.ShouldAllowDrop(carried))
        {
            return 0;
        }

        // An area that is merely possible pulses between 0.38 and 0.62.
        return carried.ClosestDropArea() == area ? 1 : InvitingAlpha + (Pulse * MathF.Sin(phase));
    }
}
