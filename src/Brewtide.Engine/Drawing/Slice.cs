namespace Brewtide.Engine;

/// <summary>The borders of a nine-slice, in pixels. They keep their size while the middle stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
