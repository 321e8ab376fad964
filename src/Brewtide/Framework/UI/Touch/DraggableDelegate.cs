namespace Vexlore.UI.Touch;

/// <summary>Is told when a <see cref="Draggable"/> has been moved to another area.</summary>
public interface DraggableDelegate
{
    void DraggableWasRemoved(Draggable draggable);
}
