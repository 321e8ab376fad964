/*
 * Classes the screen by its longer side over its shorter, looks up that class's width and writes
 * it to the canvas on creation, then anchors the safe-area box if asked to.
 */
using Brewtide.Framework;
using Nimbit.Mobile;

namespace Nimbit.UI;

/// <summary>Gives its node's canvas the design width that suits the screen's shape.</summary>
public sealed class CanvasScalerFitter : Component
{
    private const float FallbackWidth = 1300;

    public static readonly IReadOnlyList<AspectScalePair> ASPECT_VALUES =
    [
        new(AspectRatio._16x9, 1136),
        new(AspectRatio._4x3, 1024),
        new(AspectRatio._3x2, 960),
        new(AspectRatio._16x10, 1136),
        new(AspectRatio._2x1, FallbackWidth),
        new(AspectRatio._39x18, 1500),
        new(AspectRatio._21x9, 1491),
    ];

    public Box? safeAreaTransform;
    public bool implementIOSSafeArea;

    public Canvas canvas => field ??= Node.Require<Canvas>();

    /// <summary>
    /// A class with no entry gets 1300 from the pair passed as default; without that, the zeroed
    /// struct would give 0.
    /// </summary>
    public static float WidthForAspectRatio(AspectRatio ratio) =>
        ASPECT_VALUES.FirstOrDefault(pair => pair.ratio == ratio, new(ratio, FallbackWidth)).value;

    /// <summary>
    /// Replaces only the design width and keeps the height. A 2400 by 1080 screen has ratio 2.22,
    /// so it gets 1500.
    /// </summary>
    public void Recalculate() => canvas.DesignSize = canvas.DesignSize with
    {
        X = WidthForAspectRatio(Mobile.Device.RatioForSize(Screen.Width, Screen.Height)),
    };

    public void ApplySafeArea() => SafeArea.Anchor(safeAreaTransform, canvas);

    protected override void OnCreate()
    {
        Recalculate();
        if (implementIOSSafeArea)
        {
            ApplySafeArea();
        }
    }
}
