namespace Vexlore.Touch;

/// <summary>The owner of a drop area: it decides what the area takes, and draws its highlight.</summary>
public interface IDropDelegate
{
    bool ShouldAllowDrop(Draggable draggable);

    void DidDrop(Draggable draggable);

    void DidRemove(Draggable draggable) { }

    void OnDropAreaSelect() { }

    void OnDropAreaDeselect() { }
}
