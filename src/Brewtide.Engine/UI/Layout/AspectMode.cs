namespace Brewtide.Engine;

/// <summary>What decides the size of a box that keeps its proportions.</summary>
public enum AspectMode
{
    WidthFromHeight,
    HeightFromWidth,
    FitInParent,
    CoverParent,
}
