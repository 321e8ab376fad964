/*
 * Accepts draggables while fewer than MaxCount are held, and stands them on dragParent.
 */
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A drop target that holds a few things at one spot.</summary>
public class DraggableContainer : Component, IDropDelegate
{
    public required DropArea dropArea;
    public required Node dragParent;
    public int MaxCount = 1;

    private readonly List<Draggable> items = [];

    public virtual bool AllowsDrops() => items.Count < MaxCount;

    public virtual bool ShouldAllowDrop(Draggable draggable) => AllowsDrops();

    /// <summary>
    /// Doesn't check the limit again; that is left to ShouldAllowDrop.
    /// </summary>
    public virtual void DidDrop(Draggable draggable)
    {
        items.Add(draggable);
        draggable.Node.StandOn(dragParent);
    }

    public virtual void DidRemove(Draggable draggable) => items.Remove(draggable);

    public virtual void OnDropAreaSelect() { }

    public virtual void OnDropAreaDeselect() { }

    /// <summary>
    /// A subclass that overrides this must call it, or the drop area won't report here.
    /// </summary>
    protected override void OnCreate() => dropArea.dropDelegate = this;
}
