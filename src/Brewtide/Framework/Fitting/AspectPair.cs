namespace Nimbit.Mobile;

/// <summary>A band of ratios, and the class of the screens within it.</summary>
public sealed class AspectPair(float aspectRatio, float upperThreshold, float lowerThreshold, AspectRatio returnRatio)
{
    public readonly float aspectRatio = aspectRatio;
    public readonly float upperThreshold = upperThreshold;
    public readonly float lowerThreshold = lowerThreshold;
    public readonly AspectRatio returnRatio = returnRatio;

    public bool Contains(float ratio) => ratio <= aspectRatio + upperThreshold && ratio >= aspectRatio - lowerThreshold;
}
