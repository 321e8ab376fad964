namespace Vexlore.Touch;

/// <summary>The switch and the category filter over all dragging and tapping in the world. Touch starts off.</summary>
public sealed class TouchManager : Component
{
    private static readonly PerRun<bool> isAllowed = new();
    private static readonly PerRun<Draggable?> dragged = new();
    private static readonly PerRun<List<string>> allowedCategories = new(() => []);

    public static bool allowTouch => isAllowed.Value;

    public static bool AllowTouches => allowTouch;

    /// <summary>The one thing being dragged, if any.</summary>
    public static Draggable? currentTouch
    {
        get => dragged.Value.IfAlive();
        internal set => dragged.Value = value;
    }

    /// <summary>The categories that answer to touch. While it is empty, all of them do.</summary>
    public static IReadOnlyList<string> categories => allowedCategories.Value;

    /// <summary>Switching touch off ends a drag as a failed drop.</summary>
    public static void SetTouchEnabled(bool enabled)
    {
        isAllowed.Value = enabled;
        if (!enabled)
        {
            currentTouch?.CancelTouch();
        }
    }

    public static bool AllowCategoryTouch(string category) =>
        categories.Count == 0 || allowedCategories.Value.Contains(category);

    public static void AddEnabledCategory(string category) => allowedCategories.Value.Add(category);

    public static void ClearCategories() => allowedCategories.Value.Clear();
}
