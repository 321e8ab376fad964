namespace Brewtide.Engine;

/// <summary>A button that is on or off. In a <see cref="ToggleGroup"/>, turning one on turns the others off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnLook { get; init; }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffLook { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public override void OnClick(UiPointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !isOn || Group is { AllowsNone: false };
            base.OnClick(pointer);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        ShowValue();
        if (on && Group is not null)
        {
            foreach (var other in Group.Members.ToArray())
            {
                other.Set(other == this, notify);
            }
        }

        if (notify)
        {
            Changed?.Invoke(on);
        }
    }

    private void ShowValue()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
