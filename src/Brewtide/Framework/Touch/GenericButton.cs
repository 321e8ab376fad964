/*
 * Turns pointer events on the node's collider into press and highlight calls on a delegate. Each
 * handler first asks TouchManager whether touch is on and this category is let through. Down, drag
 * and up then go through OnOverlap, which keeps the highlight state, while a click goes straight
 * to the delegate.
 */
using Vexlore.Touch;

namespace Brewtide.Framework;

/// <summary>A button in the world, on its node's collider. It obeys the same switch and filter as dragging.</summary>
public class GenericButton : Component, IPointerTarget
{
    public IGenericButtonDelegate? buttonDelegate;
    public string category = "";

    /// <summary>While false, the button still highlights but reports no press.</summary>
    public bool isActive = true;

    private Vector2 currentScreenPoint;
    private bool isOverlapping;

    public BoxCollider boxCollider => field ??= Node.Require<BoxCollider>();

    private bool IsTouchable => TouchManager.allowTouch && TouchManager.AllowCategoryTouch(category);

    public virtual void OnPointerDown()
    {
        if (IsTouchable)
        {
            currentScreenPoint = Pointer.Position;
            OnOverlap(true);
        }
    }

    public virtual void OnPointerDrag()
    {
        // A pointer still at the last recorded point skips the collider test.
        if (IsTouchable && Pointer.Position != currentScreenPoint)
        {
            currentScreenPoint = Pointer.Position;
            // Sliding off the collider drops the highlight, and sliding back on restores it.
            OnOverlap(boxCollider.Contains(Pointer.WorldPosition));
        }
    }

    public virtual void OnPointerUp()
    {
        if (IsTouchable)
        {
            currentScreenPoint = Vector2.Zero;
            OnOverlap(false);
        }
    }

    public virtual void OnPointerClick()
    {
        if (IsTouchable && isActive)
        {
            buttonDelegate?.DidPressButton(this);
        }
    }

    private void OnOverlap(bool overlapping)
    {
        // Only a change reaches the delegate: overlaps of true, true, false give one highlight and
        // one unhighlight.
        if (overlapping == isOverlapping)
        {
            return;
        }

        isOverlapping = overlapping;
        if (overlapping)
        {
            buttonDelegate?.OnHighlightButton(this);
        }
        else
        {
            buttonDelegate?.OnUnhighlightButton(this);
        }
    }
}
