namespace Brewtide.Framework;

/// <summary>Gives a node of a screen a number.</summary>
public sealed class UIIndex : Component
{
    public float index;
}
