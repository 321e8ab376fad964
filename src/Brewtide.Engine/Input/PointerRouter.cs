namespace Brewtide.Engine;

/// <summary>Gives a press to the UI or else to a collider, and the rest of that press to whoever took it.</summary>
internal sealed class PointerRouter
{
    private bool layerHasPress;
    private BoxCollider? pressed;

    public IPointerLayer? Layer { get; set; }

    public Vector2 Position { get; set; }

    public bool IsDown { get; private set; }

    public int DownFrame { get; private set; } = -1;

    public int UpFrame { get; private set; } = -1;

    private BoxCollider? TargetUnderPointer =>
        Camera.Current is { } camera ? BoxCollider.TargetAt(camera.ScreenToWorld(Position)) : null;

    public void Press()
    {
        IsDown = true;
        DownFrame = Time.Frame;

        // Should the layer throw, the press stays its own rather than falling through.
        layerHasPress = true;
        layerHasPress = Layer?.Press(Position) ?? false;
        pressed = layerHasPress ? null : TargetUnderPointer;
        Tell(pressed, static target => target.OnPointerDown());
    }

    public void Hold()
    {
        if (layerHasPress)
        {
            Layer?.Hold(Position);
        }

        Tell(pressed, static target => target.OnPointerDrag());
    }

    public void Release(bool cancelled)
    {
        // A flick can end in the frame that it moved in: what is dragged must arrive before it is dropped.
        Hold();
        Runtime.Current.Colliders.ReportOverlaps();

        var (collider, wasLayer) = (pressed, layerHasPress);
        (pressed, layerHasPress, IsDown, UpFrame) = (null, false, false, Time.Frame);
        if (wasLayer)
        {
            Layer?.Release(Position, cancelled);
        }

        var isClick = !cancelled && collider == TargetUnderPointer;
        Tell(collider, static target => target.OnPointerUp());
        if (isClick)
        {
            Tell(collider, static target => target.OnPointerClick());
        }
    }

    private static void Tell(BoxCollider? collider, Action<IPointerTarget> message) =>
        collider?.Tell<IPointerTarget, Action<IPointerTarget>>(message, static (target, send) => send(target));
}
