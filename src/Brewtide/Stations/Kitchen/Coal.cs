namespace Brewtide.Stations;

/// <summary>The coals under one place on the grill, which flare and flicker while something cooks there.</summary>
public sealed class Coal : Component
{
    public required SpriteRenderer normalSprite;
    public required SpriteRenderer burningSprite;
    public required ParticleSystem flyingSparks;
    public required ParticleSystem smoke;
    public float offAlpha;
    public float minAlpha = 0.7f;
    public float maxAlpha = 1;

    /// <summary>Of the flicker, in alpha a second.</summary>
    public float speed = 0.4f;
    public float coalOnTime = 0.3f;
    public float coalOffTime = 0.3f;

    private Routine? burning;

    public float currentAlpha
    {
        get => burningSprite.Color.A;
        private set => burningSprite.Color = burningSprite.Color.WithAlpha(value);
    }

    public void StartCooking(float duration)
    {
        burning?.Stop();
        burning = StartRoutine(Burn(duration));
    }

    /// <summary>The coals die down by themselves when the cooking time is up.</summary>
    public void EndCooking() { }

    protected override void OnCreate() => currentAlpha = offAlpha;

    private float GlowAt(float time, float duration) =>
        time < coalOnTime ? maxAlpha * time / coalOnTime
        : time < duration ? maxAlpha - Maths.PingPong((time - coalOnTime) * speed, maxAlpha - minAlpha)
        : minAlpha * (1 - ((time - duration) / coalOffTime));

    private IEnumerator<Wait> Burn(float duration)
    {
        flyingSparks.Play();
        smoke.Play();
        for (var burning = Lapse.Start(duration + coalOffTime); !burning.IsOver;)
        {
            currentAlpha = GlowAt(burning.Elapsed, duration);
            yield return Wait.Frame;
        }

        currentAlpha = offAlpha;
        flyingSparks.Stop();
        smoke.Stop();
    }
}
