using Vexlore.UI;

namespace Brewtide.Framework;

/// <summary>A progress marker whose backdrop moves along a path of its own.</summary>
public class TexturedProgressPoint : ProgressPoint
{
    public required Box background;
    public required Box backgroundFlicker;
    public Vector2 texStart;
    public Vector2 textEnd;
    public Vector2 offset;

    public override void SetProgress(float progress)
    {
        base.SetProgress(progress);
        background.AnchoredPosition = backgroundFlicker.AnchoredPosition =
            offset + Maths.Lerp(texStart, textEnd, progress);
    }
}
