/*
 * Raises its event for a click only while the control is usable.
 */
namespace Brewtide.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public override void OnClick(UiPointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
