namespace Vexlore.UI.Touch;

/// <summary>An element of a screen that can be dragged to a <see cref="DropArea"/>, and otherwise goes back.</summary>
public sealed class Draggable : BoxComponent, IUiDragHandler
{
    public Node? parentToReturnTo;
    public bool isDraggable = true;
    public DraggableDelegate? dropDelegate;

    private Vector3 originalPosition;
    private Node? originalParent;

    private Group canvasGroup => field ??= Node.Get<Group>() ?? Node.Add(new Group());

    public void MovedDropArea() => dropDelegate?.DraggableWasRemoved(this);

    public void OnBeginDrag(UiPointerEvent pointer)
    {
        // Otherwise the element itself would be all that the pointer is ever over.
        canvasGroup.BlocksPointer = false;
        if (isDraggable)
        {
            originalPosition = Node.Position;
            originalParent = parentToReturnTo = Node.Parent;
        }
    }

    public void OnDrag(UiPointerEvent pointer)
    {
        if (isDraggable)
        {
            Node.Position = originalPosition + (pointer.Position - pointer.PressPosition).WithZ();
        }
    }

    public void OnEndDrag(UiPointerEvent pointer)
    {
        canvasGroup.BlocksPointer = true;
        if (!isDraggable)
        {
            return;
        }

        Node.SetParent(parentToReturnTo);
        if (parentToReturnTo == originalParent)
        {
            Node.Position = originalPosition;
        }
    }
}
