namespace Vexlore.UI.Touch;

/// <summary>Decides what a <see cref="DropArea"/> takes, and what becomes of it.</summary>
public interface DropAreaDelegate
{
    bool ShouldAllowDrop(Draggable draggable);

    void DidDrop(Draggable draggable);
}
