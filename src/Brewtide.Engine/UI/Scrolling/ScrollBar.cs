/*
 * Sizes and places a thumb from the scroll view's range and progress in each late update, and
 * turns presses and drags on the track back into progress. OnPress stores in grip how far along
 * the thumb the pointer took hold, and OnDrag subtracts it, so that point stays under the pointer.
 * Distances count from the left or top end.
 */
namespace Brewtide.Engine;

/// <summary>Shows which part of a scroll view is in sight, and moves it. It fades out when all of it is.</summary>
public sealed class ScrollBar : Control, IUiDragHandler
{
    private const float ShortestThumb = 36;

    private float grip;

    public required ScrollView View { get; init; }
    public required Axis Direction { get; init; }

    /// <summary>A child of this node.</summary>
    public required Box Thumb { get; init; }

    private Group Fader => field ??= Node.Get<Group>() ?? Node.Add(new Group());

    private float Travel => Box.Size.Along(Direction) - Thumb.Size.Along(Direction);

    private float ThumbStart => Math.Clamp(View.Progress(Direction), 0, 1) * Travel;

    public override void OnPress(UiPointerEvent pointer)
    {
        base.OnPress(pointer);
        var length = Thumb.Size.Along(Direction);
        var onThumb = DistanceAlong(pointer) - ThumbStart;
        // A press beside the thumb takes it by its middle, so the OnDrag call below centres it on
        // the pointer, as far as the track reaches.
        grip = onThumb >= 0 && onThumb <= length ? onThumb : length / 2;
        OnDrag(pointer);
    }

    public void OnBeginDrag(UiPointerEvent pointer)
    {
    }

    public void OnDrag(UiPointerEvent pointer)
    {
        if (IsHeld && View.Enabled && Travel > 0)
        {
            View.SetProgress(Direction, Math.Clamp((DistanceAlong(pointer) - grip) / Travel, 0, 1));
        }
    }

    public void OnEndDrag(UiPointerEvent pointer)
    {
    }

    protected override void OnLateUpdate()
    {
        var range = View.Range.Along(Direction);
        Fader.Alpha = range > 0.5f ? 1 : 0;
        Fader.BlocksPointer = Fader.Alpha > 0;
        if (Fader.Alpha > 0)
        {
            var track = Box.Size.Along(Direction);
            var view = View.Box.Size.Along(Direction);
            // With a track of 400 and a view of 200, a range of 600 gives 400 * 200 / 800 = 100; a
            // range of 3800 gives 20, so 36 is used.
            Thumb.Resize(Direction, Math.Max(ShortestThumb, track * view / (view + range)));
            Thumb.Place(Direction, ThumbStart, Thumb.Size.Along(Direction));
        }
    }

    private float DistanceAlong(UiPointerEvent pointer)
    {
        var point = Box.ToLocal(pointer.Position);
        // Y grows upwards in the box, so vertical distance is taken down from its top edge.
        return Direction == Axis.Horizontal ? point.X - Box.Rect.Min.X : Box.Rect.Max.Y - point.Y;
    }
}
