namespace Brewtide.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the value has come when <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t * t * (3 - (2 * t)),
    };
}
