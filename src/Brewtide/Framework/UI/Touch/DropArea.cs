namespace Vexlore.UI.Touch;

/// <summary>
/// A place on a screen for dragged elements. Without its delegate, it adopts whatever is dropped on it.
/// </summary>
public sealed class DropArea : BoxComponent, IUiDropHandler
{
    public DropAreaDelegate? dropAreaDelegate;
    public bool useDelegate = true;

    public void OnDrop(Node dragged)
    {
        if (dragged.Get<Draggable>() is not { isDraggable: true } draggable)
        {
            return;
        }

        if (!useDelegate)
        {
            draggable.parentToReturnTo = Node;
        }
        else if (dropAreaDelegate?.ShouldAllowDrop(draggable) == true)
        {
            dropAreaDelegate.DidDrop(draggable);
        }
    }
}
