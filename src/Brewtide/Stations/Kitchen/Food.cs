using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A snack or a cake: it waits where it was cooked until the player carries it off.</summary>
public abstract class Food : Component, IDraggable
{
    public required Draggable draggable;
    public required JellyBouncer bouncer;
    public required AudioSource audioSource;
    public required AudioClip selectClip;

    protected int baseZOrder { get; private set; }

    public void SetBaseZOrder(int order) => SetZOrder(baseZOrder = order);

    public abstract void SetZOrder(int order);

    public virtual void DidBeginDrag(Draggable draggable)
    {
        SetZOrder(Floor.CarriedOrder);
        audioSource.PlayEffect(selectClip);
    }

    public virtual void DidEndDrag(Draggable draggable, bool didDrop) => SetZOrder(baseZOrder);

    protected override void OnCreate() => draggable.dragDelegate = this;
}
