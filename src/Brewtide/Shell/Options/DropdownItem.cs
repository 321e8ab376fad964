namespace Brewtide.Shell;

/// <summary>Sets off the chosen entry of a drop-down with a colour and an outline.</summary>
public sealed class DropdownItem : Component
{
    public required Label text;
    public required Color outline;
    public required Color colorNormal;
    public required Color colorPressed;

    public void OnValueChanged(bool isSelected) =>
        (text.Color, text.Outline) = isSelected ? (colorPressed, outline) : (colorNormal, (Color?)null);

    protected override void OnStart()
    {
        var toggle = Node.Require<Toggle>();
        toggle.Changed += OnValueChanged;
        OnValueChanged(toggle.IsOn);
    }
}
