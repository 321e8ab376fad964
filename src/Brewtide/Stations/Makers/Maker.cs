using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>
/// Something that, when pressed, puts a new draggable under the player's finger and passes the drag on to it.
/// </summary>
public abstract class Maker : Component, IPointerTarget, IDraggableDelegate
{
    public required string category;

    /// <summary>The tutorial's lock.</summary>
    public bool canMake = true;

    private Draggable? inHand;

    protected abstract bool HasStock { get; }

    public void OnPointerDown()
    {
        if (!HasStock || !canMake || TouchManager.currentTouch is not null || !Floor.AllowsTouch(category))
        {
            return;
        }

        inHand = Make(Pointer.WorldPosition.WithZ());
        (inHand.draggableDelegate, inHand.isDraggable) = (this, true);
        inHand.OnPointerDown();
    }

    // A lock that falls in mid-drag must not leave the piece hanging in the air, so these two ask for nothing.
    public void OnPointerDrag() => inHand.IfAlive()?.OnPointerDrag();

    public void OnPointerUp() => inHand.IfAlive()?.OnPointerUp();

    /// <summary>The receiver owns the piece from here on.</summary>
    public virtual void DidDrop(Draggable draggable) => LetGo(draggable);

    public virtual void DidFailDrop(Draggable draggable)
    {
        LetGo(draggable);
        Discard(draggable.Node);
    }

    protected abstract Draggable Make(Vector3 position);

    protected virtual void Discard(Node piece) => piece.Destroy();

    private void LetGo(Draggable draggable) => (inHand, draggable.draggableDelegate) = (null, null);
}
