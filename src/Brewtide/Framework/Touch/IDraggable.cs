namespace Vexlore.Touch;

/// <summary>The dragged thing's own side: it hears when the player picks it up and lets it go.</summary>
public interface IDraggable
{
    void DidBeginDrag(Draggable draggable);

    void DidEndDrag(Draggable draggable, bool didDrop);
}
