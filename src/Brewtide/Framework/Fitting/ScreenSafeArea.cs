namespace Brewtide.Framework;

/// <summary>
/// Keeps its canvas's child "SafeArea" inside the safe area. The oldest one watches the screen for all.
/// </summary>
public sealed class ScreenSafeArea : Component
{
    private static readonly PerRun<Watch> watch = new(() => new Watch());

    private Box? safeAreaTransform;

    public static event Action? OnResolutionOrOrientationChanged
    {
        add => watch.Value.Changed += value;
        remove => watch.Value.Changed -= value;
    }

    public void ApplySafeArea() => SafeArea.Anchor(safeAreaTransform, Node.Require<Canvas>());

    protected override void OnCreate()
    {
        watch.Value.helpers.Add(this);
        safeAreaTransform = Node.Find("SafeArea")?.Get<Box>();
        ApplySafeArea();
    }

    protected override void OnUpdate()
    {
        if (watch.Value.helpers[0] == this)
        {
            watch.Value.Poll();
        }
    }

    protected override void OnDestroy() => watch.Value.helpers.Remove(this);

    private sealed class Watch
    {
        public readonly List<ScreenSafeArea> helpers = [];

        private Vector2 lastResolution = Screen.Size;
        private Rect lastSafeArea = Screen.SafeArea;

        public Action? Changed { get; set; }

        public void Poll()
        {
            if (Screen.SafeArea != lastSafeArea)
            {
                lastSafeArea = Screen.SafeArea;
                helpers.ForEach(static helper => helper.ApplySafeArea());
            }

            // Turning the screen swaps its sides, so this sees a new orientation too.
            if (Screen.Size != lastResolution)
            {
                lastResolution = Screen.Size;
                Changed?.Invoke();
            }
        }
    }
}
