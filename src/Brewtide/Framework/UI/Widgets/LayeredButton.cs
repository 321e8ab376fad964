namespace Brewtide.Framework;

/// <summary>
/// A button whose state tints every graphic on and under it. Being disabled leaves the tint as it was.
/// </summary>
public class LayeredButton : Button
{
    private readonly List<Graphic> obUI = [];

    protected override void ShowState(ControlState state, bool instant) => DoStateTransition(state, instant);

    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        obUI.Clear();
        Node.AddAllInChildren(obUI);
        if (state != ControlState.Disabled)
        {
            TweenColorFromCurrent(Tints.For(state), Tints.FadeSeconds);
        }
    }

    protected virtual void TweenColorFromCurrent(Color toColor, float duration)
    {
        foreach (var graphic in obUI)
        {
            graphic.CrossFade(toColor, duration, realTime: true);
        }
    }
}
