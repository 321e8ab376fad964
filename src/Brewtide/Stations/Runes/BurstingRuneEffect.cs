namespace Brewtide.Stations;

/// <summary>A rune's flourish: a burst, in which the rune's picture fades in. It removes itself afterwards.</summary>
public abstract class BurstingRuneEffect : RuneEffect
{
    private const float FadeSeconds = 1;
    private const float LingerSeconds = 2;

    public required ParticleSystem startEffect;
    public required ParticleSystem burst;

    public override void PlayEffect()
    {
        StartRoutine(Appear());
        startEffect.Play();
        burst.Play();
    }

    private IEnumerator<Wait> Appear()
    {
        yield return StartRoutine(Floor.Over(FadeSeconds, alpha => sprite?.Color = sprite.Color.WithAlpha(alpha)));
        yield return Wait.Frame;
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }
}
