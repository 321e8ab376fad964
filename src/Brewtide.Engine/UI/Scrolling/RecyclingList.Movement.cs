namespace Brewtide.Engine;

// Jumping to entries, and snapping to them.
public sealed partial class RecyclingList
{
    private const float SnapBelowSpeed = 260;
    private const float Middle = 0.5f;

    private Routine? tween;
    private bool owesSnap;
    private float snapAim;

    /// <summary>Raised with true when the player sets the list moving, and with false when that ends.</summary>
    public event Action<bool>? ScrollingChanged;

    /// <summary>Raised with the index of the entry on which a snap has come to rest.</summary>
    public event Action<int>? Snapped;

    /// <summary>Whether the list, when let go, comes to rest with an entry in its middle.</summary>
    public bool Snaps { get; set; }

    public float SnapSeconds { get; set; } = 0.2f;

    public bool IsScrolling { get; private set; }

    public bool IsTweening => tween is { IsRunning: true };

    /// <summary>Brings a point of an entry to a point of the view, as far as the list reaches.</summary>
    /// <param name="index">The entry.</param>
    /// <param name="viewPoint">0 for the view's left or top edge, 1 for the other.</param>
    /// <param name="cellPoint">The same for the cell.</param>
    /// <param name="seconds">The real time that the movement takes, easing out; 0 jumps.</param>
    /// <param name="arrived">Called at the end, unless the movement is stopped first.</param>
    public void JumpTo(int index, float viewPoint = 0, float cellPoint = 0, float seconds = 0, Action? arrived = null)
    {
        ReloadIfNeeded();
        Stop();
        (owesSnap, snapAim) = (false, index);
        if (Count == 0)
        {
            return;
        }

        var (start, length) = slots[Math.Clamp(index, 0, Count - 1)];
        var lead = float.Lerp(Padding.Start(Direction), Padding.Start(Direction) - Padding.Total(Direction), viewPoint);
        var target = Math.Clamp(start + length * cellPoint - ViewLength * viewPoint - lead, 0, Range.Along(Direction));
        if (seconds > 0 && Node.ActiveInScene)
        {
            tween = StartRoutine(Tween(target, seconds, arrived));
            return;
        }

        Position = target;
        arrived?.Invoke();
    }

    /// <summary>Centres the entry that is nearest the middle, then raises <see cref="Snapped"/>.</summary>
    public void Snap() => SnapTo(MiddleIndex());

    /// <summary>Centres an entry, then raises <see cref="Snapped"/>.</summary>
    public void SnapTo(int index) => JumpTo(index, Middle, Middle, SnapSeconds, () => Snapped?.Invoke(MiddleIndex()));

    public override void Stop()
    {
        base.Stop();
        tween?.Stop();
    }

    public override void OnBeginDrag(UiPointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        owesSnap = true;
        SetScrolling(true);
    }

    public override void OnWheel(float notches)
    {
        if (!Snaps)
        {
            base.OnWheel(notches);
        }
        else if (!IsDragging && Count > 0 && TakesDrag(Direction))
        {
            // Turns add up while the list is still on its way, so that a quick spin goes far.
            var aim = Math.Clamp((IsTweening ? snapAim : MiddleIndex()) - notches, 0, Count - 1);
            SetScrolling(true);
            SnapTo((int)MathF.Round(aim));
            snapAim = aim;
        }
    }

    private int MiddleIndex() => IndexAt(Math.Clamp(Position, 0, Range.Along(Direction)) + ViewLength * Middle);

    private void WatchMovement()
    {
        if (Snaps && owesSnap && !IsDragging && Velocity.Length() < SnapBelowSpeed)
        {
            Snap();
        }

        SetScrolling(IsMoving);
    }

    private void SetScrolling(bool scrolling)
    {
        if (scrolling != IsScrolling)
        {
            IsScrolling = scrolling;
            ScrollingChanged?.Invoke(scrolling);
        }
    }

    private IEnumerator<Wait> Tween(float target, float seconds, Action? arrived)
    {
        var start = Position;
        foreach (var progress in Lapse.Over(seconds, real: true))
        {
            Position = float.Lerp(start, target, MathF.Sin(progress * MathF.PI / 2));
            yield return Wait.Frame;
        }

        Position = target;
        tween = null;
        arrived?.Invoke();
    }
}
