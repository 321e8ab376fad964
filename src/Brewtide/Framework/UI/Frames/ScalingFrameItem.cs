namespace Brewtide.UI;

/// <summary>
/// One thing that a <see cref="ScalingFrame"/> scales. Left at its default scales, it shrinks when shown.
/// </summary>
public sealed class ScalingFrameItem
{
    private const float PopUpShowSeconds = 0.25f;
    private const float PopUpHideSeconds = 0.15f;

    private static readonly Curve Settle = new((0, 0), (0.25f, 0.58f), (0.5f, 0.88f), (0.75f, 0.98f), (1, 1));
    private static readonly Curve Vanish = new((0, 0), (0.5f, 0.25f), (1, 1));

    public Vector3 shownScale = Vector3.Zero;
    public Vector3 hiddenScale = Vector3.One;
    public required Node scalingTransform;

    /// <summary>Delays are in game time: a frame that shows while the game is paused must have none.</summary>
    public float showDelay;
    public float hideDelay;
    public float showDuration = 1;
    public float hideDuration = 1;
    public Curve showCurve = Curve.EaseInOut;
    public Curve hideCurve = Curve.EaseInOut;

    /// <summary>The usual item: it grows quickly from nothing to its full size.</summary>
    public static ScalingFrameItem PopUp(Node node, float showDelay = 0) => new()
    {
        scalingTransform = node,
        shownScale = Vector3.One,
        hiddenScale = Vector3.Zero,
        showDelay = showDelay,
        showCurve = Settle,
        hideCurve = Vanish,
        showDuration = PopUpShowSeconds,
        hideDuration = PopUpHideSeconds,
    };
}
