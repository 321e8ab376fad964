namespace Brewtide.Engine;

/// <summary>Is held from a press until the pointer lifts, or starts to drag something else.</summary>
public interface IUiPressHandler : IUiHandler
{
    void OnPress(UiPointerEvent pointer)
    {
    }

    void OnRelease(UiPointerEvent pointer)
    {
    }

    /// <summary>Follows a release over the box that was pressed.</summary>
    void OnClick(UiPointerEvent pointer)
    {
    }
}
