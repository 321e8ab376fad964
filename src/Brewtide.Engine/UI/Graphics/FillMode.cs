namespace Brewtide.Engine;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
