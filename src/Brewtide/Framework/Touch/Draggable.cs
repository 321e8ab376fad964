namespace Vexlore.Touch;

/// <summary>
/// Lets the player carry its node, which needs a collider, to the nearest drop area that will have it. A maker that
/// hands out a new draggable under the player's finger forwards its own three pointer calls to it.
/// </summary>
public sealed class Draggable : Component, IPointerTarget, ITriggerListener
{
    private const float FarthestAreaSquared = 1e8f;

    /// <summary>Whether a failed drop puts the node back where it was picked up.</summary>
    public bool returnToOriginalPosition;
    public string category = "";
    public IDraggableDelegate? draggableDelegate;
    public IDraggable? dragDelegate;
    public DropArea? currentDropArea;
    public bool isDraggable;

    /// <summary>The point that it is held by, from its origin: the middle of a thing whose origin is its foot.</summary>
    public Vector3 grip;

    /// <summary>The parent at pick-up.</summary>
    public Node? parentTransform;

    /// <summary>The local position at pick-up.</summary>
    public Vector3 startingPosition;

    private readonly List<DropArea> dropList = [];
    private Vector3 screenPoint;
    private DropArea? nextPossible;

    public BoxCollider collider2d => field ??= Node.Require<BoxCollider>();

    private bool IsDragged => TouchManager.currentTouch == this;

    public void OnPointerDown()
    {
        if (!isDraggable
            || !TouchManager.allowTouch
            || TouchManager.currentTouch is not null
            || !TouchManager.AllowCategoryTouch(category))
        {
            return;
        }

        TouchManager.currentTouch = this;
        screenPoint = Camera.Main.WorldToScreen(Node.Position);
        parentTransform = Node.Parent;
        startingPosition = Node.LocalPosition;
        nextPossible = null;
        dragDelegate?.DidBeginDrag(this);
    }

    public void OnPointerDrag()
    {
        if (IsDragged && TouchManager.allowTouch)
        {
            Node.Position = Camera.Main.ScreenToWorld(Pointer.Position.WithZ(screenPoint.Z)) - grip;
        }

        Highlight(ClosestDropArea());
    }

    public void OnPointerUp()
    {
        if (IsDragged && TouchManager.allowTouch)
        {
            TouchManager.currentTouch = null;
            EndDrag(TryDrop());
        }

        Highlight(null);
    }

    /// <summary>Ends the drag as a failed drop.</summary>
    public void CancelTouch()
    {
        if (IsDragged)
        {
            TouchManager.currentTouch = null;

            // Or the finger that is still down would light an area up again before the node has left it.
            dropList.Clear();
            EndDrag(didDrop: false);
        }

        Highlight(null);
    }

    /// <summary>A drop made by code. The drag delegate does not hear of it.</summary>
    public void AttemptDropOnArea(DropArea area) => Conclude(area.ShouldAllowDrop(this) && TryDropOnArea(area));

    public bool TryDrop() => TryDropOnArea(ClosestDropArea());

    /// <summary>Leaves the current area and offers the node to the next, which may be the same.</summary>
    public bool TryDropOnArea(DropArea? nextArea)
    {
        dropList.Clear();
        if (!nextArea.IsAlive())
        {
            return false;
        }

        currentDropArea.IfAlive()?.RemoveDraggable(this);
        return nextArea.AddDraggable(this);
    }

    /// <summary>
    /// The nearest of the areas entered that would accept the node; of equals, the one entered first.
    /// </summary>
    public DropArea? ClosestDropArea()
    {
        DropArea? closest = null;
        var best = dropList.Count == 1 ? float.PositiveInfinity : FarthestAreaSquared;
        for (var i = 0; i < dropList.Count; i++)
        {
            var area = dropList[i];
            var distance = Vector3.DistanceSquared(Node.Position + grip, area.Node.Position);
            if (area.IsAlive() && area.Enabled && area.ShouldAllowDrop(this) && distance < best)
            {
                (closest, best) = (area, distance);
            }
        }

        return closest;
    }

    public void CanDrop() => draggableDelegate?.DidDrop(this);

    public void CannotDrop()
    {
        if (returnToOriginalPosition)
        {
            Node.LocalPosition = startingPosition;
            Node.SetParent(parentTransform.IfAlive());
        }

        draggableDelegate?.DidFailDrop(this);
    }

    public void AddToWaitList(DropArea area)
    {
        if (!dropList.Contains(area))
        {
            dropList.Add(area);
        }
    }

    public void RemoveFromWaitList(DropArea area) => dropList.Remove(area);

    void ITriggerListener.OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Get<DropArea>() is { } area && area.categories.Contains(category))
        {
            AddToWaitList(area);
        }
    }

    void ITriggerListener.OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Get<DropArea>() is { } area)
        {
            RemoveFromWaitList(area);
        }
    }

    protected override void OnDisable()
    {
        // No release reaches a hidden node, so it lets go now. One that is being destroyed has nowhere to return to.
        if (IsDragged && Node.IsDying)
        {
            TouchManager.currentTouch = null;
        }

        CancelTouch();
        dropList.Clear();
    }

    private void EndDrag(bool didDrop)
    {
        Conclude(didDrop);
        dragDelegate?.DidEndDrag(this, didDrop);
    }

    private void Conclude(bool didDrop)
    {
        if (didDrop)
        {
            CanDrop();
        }
        else
        {
            CannotDrop();
        }
    }

    private void Highlight(DropArea? area)
    {
        if (area != nextPossible)
        {
            var previous = nextPossible;
            nextPossible = area;
            previous.IfAlive()?.DeselectArea();
            area?.SelectArea();
        }
    }
}
