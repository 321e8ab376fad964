namespace Brewtide.Engine;

/// <summary>A component that has a say in layout, which is rebuilt when it comes, goes or changes.</summary>
public abstract class LayoutComponent : BoxComponent
{
    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    /// <summary>Sets a field that the layout depends on, and tells whether that changed it.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout()
    {
        if (HasNode)
        {
            Layout.Invalidate(Node);
        }
    }
}
