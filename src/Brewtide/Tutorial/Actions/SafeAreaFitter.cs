namespace Brewtide.Tutorial;

/// <summary>Shrinks a full-screen box to the part of the screen that no notch covers, or gives it all back.</summary>
public sealed class SafeAreaFitter : Component
{
    public Box? safeAreaTransform;
    public bool usingSafeArea;

    public void SetRectTransform(Box rect) => safeAreaTransform = rect;

    public void ApplySafeArea(bool forceSafeArea)
    {
        Log.Info($"{Node.Name} tutorial safeArea: {forceSafeArea}");
        usingSafeArea = forceSafeArea;
        if (forceSafeArea)
        {
            Anchor(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        }
        else
        {
            ResetSafeArea();
        }
    }

    public void ResetSafeArea() => Anchor(Vector2.Zero, Vector2.One);

    private void Anchor(Vector2 min, Vector2 max)
    {
        if (safeAreaTransform is { } box)
        {
            (box.AnchorMin, box.AnchorMax) = (min, max);
        }
    }
}
