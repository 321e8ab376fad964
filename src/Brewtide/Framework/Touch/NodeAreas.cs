namespace Brewtide.Framework;

/// <summary>Where a finger finds a thing, be it on the floor or on a screen.</summary>
public static class NodeAreas
{
    public static Rect WorldArea(this Node thing) =>
        thing.Get<BoxCollider>()?.Bounds
        ?? thing.Get<Box>()?.WorldRect
        ?? thing.GetInChildren<BoxCollider>()?.Bounds
        ?? Rect.Around(thing.Position.XY(), Vector2.Zero);
}
