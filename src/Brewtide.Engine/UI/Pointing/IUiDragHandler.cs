namespace Brewtide.Engine;

public interface IUiDragHandler : IUiHandler
{
    /// <summary>Whether to take a drag that sets out along this axis. If not, it is offered to the parents.</summary>
    bool TakesDrag(Axis direction) => true;

    void OnBeginDrag(UiPointerEvent pointer);

    void OnDrag(UiPointerEvent pointer);

    void OnEndDrag(UiPointerEvent pointer);
}
