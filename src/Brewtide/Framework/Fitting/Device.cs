namespace Nimbit.Mobile;

/// <summary>
/// Sorts screens into classes by shape. The first band that fits wins; with none, a screen counts as 4:3.
/// </summary>
public static class Device
{
    public const float width = 0;
    public const float height = 0;

    public static readonly IReadOnlyList<AspectPair> aspectPairs =
    [
        new(4 / 3f, 0.05f, 0.05f, AspectRatio._4x3),
        new(1.775f, 0.075f, 0.075f, AspectRatio._16x9),
        new(1.855f, 0.075f, 0.075f, AspectRatio._16x9),
        new(1.5f, 0.05f, 0.05f, AspectRatio._4x3),
        new(1.6f, 0.05f, 0.05f, AspectRatio._16x10),
        new(2, 0.05f, 0.2f, AspectRatio._2x1),
        new(2.15f, 0.15f, 0.15f, AspectRatio._39x18),
        new(2.3f, 0.15f, 0.15f, AspectRatio._21x9),
    ];

    public static AspectRatio RatioForSize(float width, float height) =>
        AspectRatioForRatio(MathF.Max(width, height) / MathF.Min(width, height));

    public static AspectRatio AspectRatioForRatio(float aspectRatio) =>
        (aspectPairs.FirstOrDefault(pair => pair.Contains(aspectRatio)) ?? aspectPairs[0]).returnRatio;
}
