namespace Brewtide.Engine;

/// <summary>A value chosen by sliding a knob from left to right.</summary>
public sealed class Slider : Control, IUiDragHandler
{
    private float value;

    /// <summary>Raised by the pointer and by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>Travels the width of its parent.</summary>
    public required Box Knob { get; init; }

    /// <summary>A box stretched in its parent, whose right anchor follows the knob.</summary>
    public Box? Fill { get; init; }

    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public void SetWithoutNotice(float newValue)
    {
        value = Math.Clamp(newValue, Minimum, Maximum);
        var fraction = Maximum > Minimum ? (value - Minimum) / (Maximum - Minimum) : 0;
        Knob.AnchorMin = Knob.AnchorMin with { X = fraction };
        Knob.AnchorMax = Knob.AnchorMax with { X = fraction };
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
    }

    public override void OnPress(UiPointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(UiPointerEvent pointer)
    {
    }

    public void OnDrag(UiPointerEvent pointer)
    {
        if (IsHeld && IsUsable && Knob.ParentBox is { Size.X: > 0 } track)
        {
            Value = float.Lerp(Minimum, Maximum, track.FractionAt(pointer.Position).X);
        }
    }

    public void OnEndDrag(UiPointerEvent pointer)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotice(value);
    }
}
