namespace Vexlore.Touch;

/// <summary>Whoever made a draggable: it hears how each drop ended.</summary>
public interface IDraggableDelegate
{
    void DidDrop(Draggable draggable);

    void DidFailDrop(Draggable draggable);
}
