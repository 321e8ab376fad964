namespace Vexlore.UI;

/// <summary>Has a fitter further up fit again whenever this node is laid out.</summary>
public sealed class UIPositionFitterCaller : LayoutComponent, IArranger
{
    public UIPositionFitter? parent;

    public void Arrange(Axis axis) => parent?.Arrange(axis);
}
