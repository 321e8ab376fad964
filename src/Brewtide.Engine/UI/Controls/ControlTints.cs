/*
 * Maps a control's state to the tint that Control cross-fades its target graphic to, over
 * FadeSeconds unless the change is instant.
 */
namespace Brewtide.Engine;

/// <summary>The tint of a control in each of its states.</summary>
public sealed record ControlTints
{
    public static ControlTints Default { get; } = new();

    /// <summary>
    /// The tint multiplies the graphic's own colour, so white leaves it unchanged.
    /// </summary>
    public Color Normal { get; init; } = Color.White;
    public Color Hovered { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.82f, 0.78f, 0.84f);
    public Color Disabled { get; init; } = new(0.7f, 0.66f, 0.74f, 0.7f);
    public float FadeSeconds { get; init; } = 0.08f;

    public Color For(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
