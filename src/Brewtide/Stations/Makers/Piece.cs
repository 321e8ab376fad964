using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A small thing out of a jar, a sack or a bag, which exists only while it is carried.</summary>
public abstract class Piece(string conditionPrefix, string dragLog) : Component, IDraggable
{
    public required Draggable draggable;
    public required SpriteRenderer spriteRenderer;

    public void SetSprite(Sprite? sprite) =>
        (spriteRenderer.Sprite, spriteRenderer.SortingOrder) = (sprite, Floor.CarriedOrder);

    public void DidBeginDrag(Draggable draggable)
    {
        Node.SetSwollen(true);
        TutorialConditionEvent.Raise($"{conditionPrefix}_BEGIN_DRAG");
        Log.Info(dragLog);
    }

    public void DidEndDrag(Draggable draggable, bool didDrop)
    {
        Node.SetSwollen(false);
        TutorialConditionEvent.Raise(didDrop ? $"{conditionPrefix}_SUCCESS_DROP" : $"{conditionPrefix}_FAIL_DROP");
    }

    protected override void OnCreate() => draggable.dragDelegate = this;
}
