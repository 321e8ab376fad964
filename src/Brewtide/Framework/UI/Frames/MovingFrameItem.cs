namespace Brewtide.UI;

/// <summary>One panel of a <see cref="MultiMovingFrame"/>.</summary>
public sealed class MovingFrameItem
{
    public Vector2 shownPosition;
    public Vector2 hiddenPosition;
    public required Box movingTransform;
    public float showDuration = 1;
    public float hideDuration = 1;
}
