namespace Brewtide.Scenes;

/// <summary>Makes a button swell under the mouse, sink when it is pressed, and turn grey when it is disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.97f;
    private const float ScalePerSecond = 0.9f;
    private const float PressDepth = 4;

    private static readonly Color Faded = new(0.8f, 0.77f, 0.84f, 0.8f);

    private readonly Dictionary<Label, Color?> outlines = [];
    private Control control = null!;

    /// <summary>A child of the button, so that the button's own scale is free for screens to animate.</summary>
    public required Image Face { get; init; }

    /// <summary>Holds what is written and drawn on the face.</summary>
    public required Box Content { get; init; }

    public required Sprite Normal { get; set; }
    public required Sprite Pressed { get; set; }

    /// <summary>Without one, the normal sprite is faded.</summary>
    public Sprite? Disabled { get; init; }

    protected override void OnCreate()
    {
        control = Node.Require<Control>();
        control.StateChanged += Show;
        Show(control.State);
    }

    protected override void OnUpdate()
    {
        var target = control.State switch
        {
            ControlState.Hovered => HoverScale,
            ControlState.Pressed => PressScale,
            _ => 1,
        };
        if (Face.Node.LocalScale.X != target)
        {
            Face.Node.Scaled(Maths.MoveTowards(Face.Node.LocalScale.X, target, ScalePerSecond * Time.UnscaledDelta));
        }
    }

    private void Show(ControlState state)
    {
        var isDisabled = state == ControlState.Disabled;
        Face.Sprite = state == ControlState.Pressed ? Pressed : isDisabled ? Disabled ?? Normal : Normal;
        Face.Tint = isDisabled && Disabled is null ? Faded : Color.White;
        Content.AnchoredPosition = new Vector2(0, state == ControlState.Pressed ? -PressDepth : 0);
        foreach (var graphic in Content.Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is Label { Outline: not null } label)
            {
                outlines.TryAdd(label, label.Outline);
                label.Outline = isDisabled ? Palette.Slate : outlines[label];
            }
            else
            {
                graphic.Tint = isDisabled ? Faded : Color.White;
            }
        }
    }
}
