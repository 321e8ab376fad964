namespace Vexlore.Touch;

/// <summary>An area that holds one thing. A newcomer sends the occupant to where the newcomer came from.</summary>
public class SwitchableDropArea : DropArea
{
    public Draggable? currentDraggable;

    public bool IsEmpty => !currentDraggable.IsAlive();

    public override bool AddDraggable(Draggable draggable)
    {
        if (!ShouldAllowDrop(draggable))
        {
            return false;
        }

        if (currentDraggable.IsAlive() && currentDraggable != draggable)
        {
            // With nowhere to send the occupant, it keeps its place.
            if (!draggable.currentDropArea.IsAlive() || draggable.currentDropArea == this)
            {
                return false;
            }

            currentDraggable.AttemptDropOnArea(draggable.currentDropArea);
        }

        Take(draggable);
        currentDraggable = draggable;
        return true;
    }

    /// <summary>The draggable goes on naming this area, so that a swap knows where it came from.</summary>
    public override void RemoveDraggable(Draggable draggable)
    {
        if (Owner is { } owner)
        {
            owner.DidRemove(draggable);
            currentDraggable = null;
        }
    }
}
