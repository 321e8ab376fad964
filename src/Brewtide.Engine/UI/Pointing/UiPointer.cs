/*
 * Follows one pointer through Press, Hold and Release, remembering which node was pressed and
 * which is dragged. Press hit-tests and keeps the node found; Hold turns enough travel into a
 * drag; Release ends either one, as a drop or as a click. Hover and Scroll hit-test afresh and
 * leave the press alone. Messages go out through Tell, which reaches the active handlers of one
 * kind on a single node.
 */
namespace Brewtide.Engine;

/// <summary>Turns the pointer into presses, clicks and drags of the interface.</summary>
internal sealed class UiPointer : IPointerLayer
{
    /// <summary>How far the pointer travels, in screen heights, before a press becomes a drag.</summary>
    private const float DragThreshold = 0.015f;

    private Vector2 pressPoint;
    private Vector2 lastPoint;
    /// <summary>
    /// The node under the press while it may still become a drag; null once that is settled.
    /// </summary>
    private Node? undecided;
    private Node? pressed;
    private Node? dragged;
    private Node? hovered;

    public bool Press(Vector2 point)
    {
        pressPoint = lastPoint = point;
        var hit = undecided = UiHits.NodeAt(point);
        dragged = null;
        // While a list is flung, the press goes to the view instead of the button under it, so
        // lifting over that button does not click it.
        pressed = hit?.GetInParent<ScrollView>() is { IsFlung: true } view
            ? view.Node
            : UiHits.HandlerOf<IUiPressHandler>(hit);
        Tell<IUiPressHandler>(pressed, point, static (handler, pointer) => handler.OnPress(pointer));
        return hit is not null;
    }

    public void Hold(Vector2 point)
    {
        if (point == lastPoint)
        {
            return;
        }

        lastPoint = point;
        // On a screen 1000 high, the travel must exceed 15.
        if (undecided is not null && Vector2.Distance(point, pressPoint) > DragThreshold * Screen.Height)
        {
            BeginDrag(point);
        }

        Tell<IUiDragHandler>(dragged, point, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 point, bool cancelled)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        // Cleared before any handler runs, so one that calls back in finds no press under way.
        pressed = dragged = undecided = null;
        // Found before OnRelease, which may move or hide things. When cancelled it stays null, so
        // the release is still told but no click or drop follows.
        var hit = cancelled ? null : UiHits.NodeAt(point);

        Tell<IUiPressHandler>(wasPressed, point, static (handler, pointer) => handler.OnRelease(pointer));
        if (wasDragged is not null)
        {
            Tell<IUiDropHandler>(UiHits.HandlerOf<IUiDropHandler>(hit), point, (handler, _) => handler.OnDrop(wasDragged));
            Tell<IUiDragHandler>(wasDragged, point, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (UiHits.HandlerOf<IUiPressHandler>(hit) == wasPressed)
        {
            Tell<IUiPressHandler>(wasPressed, point, static (handler, pointer) => handler.OnClick(pointer));
        }
    }

    public void Hover(Vector2 point)
    {
        var now = UiHits.HandlerOf<IUiHoverHandler>(UiHits.NodeAt(point));
        // Compares nodes, so moving within one node sends nothing. The old node hears of leaving
        // before the new one hears of entering.
        if (now != hovered)
        {
            Tell<IUiHoverHandler>(hovered, point, static (handler, _) => handler.OnHover(false));
            hovered = now;
            Tell<IUiHoverHandler>(hovered, point, static (handler, _) => handler.OnHover(true));
        }
    }

    public void Scroll(Vector2 point, Vector2 notches) => Tell<IUiWheelHandler>(
        UiHits.HandlerOf<IUiWheelHandler>(UiHits.NodeAt(point)), point, (handler, _) => handler.OnWheel(notches.Y - notches.X));

    /// <summary>Finds who wants the drag. If that is not what was pressed, the press is over.</summary>
    private void BeginDrag(Vector2 point)
    {
        var travel = Vector2.Abs(point - pressPoint);
        var direction = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;

        // A finger that sets out askew still means the only list that there is.
        dragged = UiHits.HandlerOf<IUiDragHandler>(undecided, handler => handler.TakesDrag(direction))
            ?? UiHits.HandlerOf<IUiDragHandler>(undecided, handler => handler.TakesDrag(direction.Other()));
        undecided = null;
        // If nobody takes the drag, the press lives on and can still end in a click. If the
        // pressed node itself takes it, its OnRelease waits for the pointer to lift.
        if (dragged is not null && dragged != pressed)
        {
            Tell<IUiPressHandler>(pressed, point, static (handler, pointer) => handler.OnRelease(pointer));
            pressed = null;
        }

        Tell<IUiDragHandler>(dragged, point, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Tell<T>(Node? node, Vector2 point, Action<T, UiPointerEvent> message)
    {
        var pointer = new UiPointerEvent(UiHits.ToWorld(point), UiHits.ToWorld(pressPoint));
        // With a null node the comparison is false and nothing is sent, so callers need not check.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsActive: true })
            {
                message(handler, pointer);
            }
        }
    }
}
