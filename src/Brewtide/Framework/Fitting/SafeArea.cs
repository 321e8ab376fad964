namespace Brewtide.Framework;

/// <summary>Keeps boxes clear of notches and rounded corners.</summary>
internal static class SafeArea
{
    /// <summary>Anchors the box to the part of its canvas that nothing covers.</summary>
    public static void Anchor(Box? box, Canvas canvas)
    {
        box?.AnchorMin = Screen.SafeArea.Min / canvas.PixelRect.Size;
        box?.AnchorMax = Screen.SafeArea.Max / canvas.PixelRect.Size;
    }
}
