namespace Vexlore.UI;

/// <summary>A bar, and its flickering twin, filled to a fraction.</summary>
public class ProgressBar : Component
{
    public Image? fillImage;
    public Image? fillImageFlicker;
    public float minimumSize;
    public float maximumSize;

    public virtual void SetProgress(float progress)
    {
        fillImage?.FillAmount = Maths.Clamp01(progress);
        fillImageFlicker?.FillAmount = Maths.Clamp01(progress);
    }
}
