namespace Vexlore.Touch;

/// <summary>A place for dragged things, on a node with a trigger collider. Its delegate takes every decision.</summary>
public class DropArea : Component
{
    public IDropDelegate? dropDelegate;

    /// <summary>While false, the area refuses everything and tells its delegate of no drop or removal.</summary>
    public bool useDelegate = true;

    /// <summary>The categories of draggable that can be dropped here by hand.</summary>
    public List<string> categories = [];

    protected IDropDelegate? Owner => useDelegate ? dropDelegate : null;

    public bool ShouldAllowDrop(Draggable draggable) => Owner?.ShouldAllowDrop(draggable) ?? false;

    public virtual bool AddDraggable(Draggable draggable)
    {
        if (!ShouldAllowDrop(draggable))
        {
            return false;
        }

        Take(draggable);
        return true;
    }

    public virtual void RemoveDraggable(Draggable draggable)
    {
        if (Owner is { } owner)
        {
            owner.DidRemove(draggable);
            draggable.currentDropArea = null;
        }
    }

    public void SelectArea() => dropDelegate?.OnDropAreaSelect();

    public void DeselectArea() => dropDelegate?.OnDropAreaDeselect();

    protected void Take(Draggable draggable)
    {
        dropDelegate?.DidDrop(draggable);
        draggable.currentDropArea = this;
    }
}
