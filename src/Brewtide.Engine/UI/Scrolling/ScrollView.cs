namespace Brewtide.Engine;

/// <summary>
/// A window onto a larger child, moved by dragging, flinging and the wheel. It listens to none of them while
/// it is disabled, but can still be positioned.
/// </summary>
public class ScrollView : BoxComponent, IUiPressHandler, IUiDragHandler, IUiWheelHandler
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float RestSpeed = 4;
    private const float SpringRate = 14;
    private const float OverscrollBraking = 28;
    private const float Resistance = 0.55f;
    private const float SpeedSmoothing = 20;
    private const float HoldSeconds = 0.08f;
    private const float FlingSpeed = 150;
    private const float WheelStep = 80;
    private const float WheelRate = 18;
    private const float Settled = 0.1f;

    private Vector2 grabPoint;
    private Vector2 grabOffset;
    private Vector2 lastOffset;
    private Vector2 wheelTravel;
    private float lastPullTime;

    /// <summary>Raised once in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>A child of this node.</summary>
    public required Box Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>How fast <see cref="Offset"/> is changing, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether the player's drag, fling or wheel is still moving the content.</summary>
    public bool IsMoving => IsDragging || Velocity != Vector2.Zero || wheelTravel != Vector2.Zero;

    /// <summary>The greatest <see cref="Offset"/>: by how much the content is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Box.Size);

    /// <summary>How far the view has moved from the content's left and top.</summary>
    public Vector2 Offset
    {
        get
        {
            // Content smaller than the view rests on the side of its pivot.
            var pivot = Box.Rect.Min + Box.Size * Content.Pivot;
            var shift = Content.Node.LocalPosition.XY() - pivot;
            return new Vector2(Range.X * Content.Pivot.X - shift.X, Range.Y * (1 - Content.Pivot.Y) + shift.Y);
        }
        set
        {
            var change = value - Offset;
            Content.AnchoredPosition += new Vector2(-change.X, change.Y);
        }
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Progress(Axis.Horizontal);
        set => SetProgress(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Progress(Axis.Vertical);
        set => SetProgress(Axis.Vertical, 1 - value);
    }

    /// <summary>Whether the content flies by so fast that a press is meant to stop it, not to choose from it.</summary>
    internal bool IsFlung => IsActive && Velocity.Length() > FlingSpeed;

    private Vector2 ContentSize => Content.Size * Content.Node.LocalScale.XY();

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>0 at the left or the top, 1 at the other end.</summary>
    public float Progress(Axis axis) => Range.Along(axis) > 0 ? Offset.Along(axis) / Range.Along(axis) : 0;

    public void SetProgress(Axis axis, float progress)
    {
        Layout.Flush();
        Stop();
        Offset = Offset.With(axis, progress * Range.Along(axis));
    }

    /// <summary>Scrolls just far enough to show a box inside the content.</summary>
    public void Reveal(Box target)
    {
        Layout.Flush();
        Stop();
        var view = Box.Rect;
        var low = Box.ToLocal(target.WorldRect.Min);
        var high = Box.ToLocal(target.WorldRect.Max);
        var change = new Vector2(
            Math.Min(low.X - view.Min.X, Math.Max(0, high.X - view.Max.X)),
            Math.Min(view.Max.Y - high.Y, Math.Max(0, view.Min.Y - low.Y)));
        Offset = Clamp(Offset + change);
    }

    /// <summary>Ends whatever movement is under way.</summary>
    public virtual void Stop() => Velocity = wheelTravel = Vector2.Zero;

    public void OnPress(UiPointerEvent pointer) => Velocity = Vector2.Zero;

    public bool TakesDrag(Axis direction) => FreeAxes.Along(direction) > 0 && Group.AllowsInteraction(Node);

    public virtual void OnBeginDrag(UiPointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        grabPoint = Box.ToLocal(pointer.PressPosition);
        grabOffset = Offset;
    }

    public virtual void OnDrag(UiPointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        lastPullTime = Time.UnscaledNow;
        var pull = (Box.ToLocal(pointer.Position) - grabPoint) * FreeAxes;
        var wanted = grabOffset + new Vector2(-pull.X, pull.Y);
        var allowed = Clamp(wanted);
        var excess = wanted - allowed;
        var stretch = excess * Resistance / (Vector2.One + Vector2.Abs(excess) * Resistance / Box.Size);
        Offset = Elastic ? allowed + stretch : allowed;
    }

    public virtual void OnEndDrag(UiPointerEvent pointer)
    {
        IsDragging = false;

        // A finger that had come to rest throws nothing.
        if (!Inertia || Time.UnscaledNow - lastPullTime > HoldSeconds)
        {
            Velocity = Vector2.Zero;
        }
    }

    public virtual void OnWheel(float notches)
    {
        if (!IsDragging && Group.AllowsInteraction(Node))
        {
            var travel = wheelTravel - (Vertical ? Vector2.UnitY : FreeAxes) * notches * WheelStep;
            Stop();
            wheelTravel = Clamp(Offset + travel) - Clamp(Offset);
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = wheelTravel = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        Layout.Flush();
        var seconds = Time.UnscaledDelta;
        if (IsDragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, Approach(SpeedSmoothing, seconds));
        }
        else
        {
            Coast(Axis.Horizontal, seconds);
            Coast(Axis.Vertical, seconds);
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke();
        }
    }

    protected Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    /// <summary>The share of a remaining distance that is covered in some time, at any frame rate.</summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(Axis axis, float seconds)
    {
        if (FreeAxes.Along(axis) == 0)
        {
            return;
        }

        var speed = Velocity.Along(axis) * MathF.Pow(SpeedKeptPerSecond, seconds);
        var travel = wheelTravel.Along(axis);
        var wheeled = Math.Abs(travel) < Settled ? travel : travel * Approach(WheelRate, seconds);
        var offset = Offset.Along(axis) + speed * seconds + wheeled;
        var allowed = Math.Clamp(offset, 0, Range.Along(axis));
        if (offset != allowed)
        {
            var springs = Elastic && Math.Abs(offset - allowed) > Settled;
            offset = springs ? float.Lerp(offset, allowed, Approach(SpringRate, seconds)) : allowed;
            speed = springs ? speed * (1 - Approach(OverscrollBraking, seconds)) : 0;
        }

        Velocity = Velocity.With(axis, Math.Abs(speed) < RestSpeed ? 0 : speed);
        wheelTravel = wheelTravel.With(axis, travel - wheeled);
        Offset = Offset.With(axis, offset);
    }
}
