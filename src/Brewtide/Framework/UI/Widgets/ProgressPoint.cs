namespace Vexlore.UI;

/// <summary>A marker, and its flickering twin, moved a fraction of the way between two points.</summary>
public class ProgressPoint : Component
{
    public required Box toPosition;
    public required Box toPositionFlicker;
    public Vector2 startPoint;
    public Vector2 endPoint;
    public float progress;

    public virtual void SetProgress(float progress) =>
        toPosition.AnchoredPosition = toPositionFlicker.AnchoredPosition = Maths.Lerp(startPoint, endPoint, progress);
}
