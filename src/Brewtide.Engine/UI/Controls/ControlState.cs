/*
 * Control picks by precedence: Disabled, then Pressed, then Hovered, then Normal.
 */
namespace Brewtide.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
