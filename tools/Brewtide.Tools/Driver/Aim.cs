using Brewtide.Framework;

namespace Brewtide.Tools;

/// <summary>Where on the screen a press would reach a thing, or else what is in the way.</summary>
public readonly record struct Aim(Vector2 Point, string? Obstacle)
{
    // The middle comes first; a player also finds a thing by a part that sticks out.
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.15f, 0.85f), new(0.85f, 0.85f), new(0.15f, 0.15f), new(0.85f, 0.15f),
    ];

    public bool IsClear => Obstacle is null;

    public static Aim At(Node thing)
    {
        if (Absence(thing) is { } absence)
        {
            return new Aim(default, absence);
        }

        // A thing that takes no presses itself stands for the first that does within it, as a row does for its button.
        var area = AreaOf(thing.Tree().FirstOrDefault(TakesPresses) ?? thing);
        var aims = Spots.Select(spot => area.Min + (spot * area.Size))
            .Select(point => new Aim(point, ObstacleAt(point, thing)));
        return aims.FirstOrDefault(aim => aim.IsClear, aims.First());
    }

    public static Vector2 MiddleOf(Node thing) => AreaOf(thing).Center;

    private static string? Absence(Node thing) =>
        thing.IsDestroyed ? "it is destroyed"
        : !thing.ActiveInScene ? "it is inactive"
        : Group.AlphaOf(thing) <= 0 ? "it is faded out"
        : null;

    public static bool TakesPresses(Node node) => node.ActiveInScene
        && (node.Get<IUiPressHandler>() ?? node.Get<IUiDragHandler>() ?? (object?)node.Get<IPointerTarget>()) is not null;

    private static Rect AreaOf(Node thing)
    {
        var world = thing.WorldArea();
        return Camera.Current is { } camera
            ? Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max))
            : world;
    }

    private static string? ObstacleAt(Vector2 point, Node thing)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
        {
            return "it is off the screen";
        }

        var taker = UiHits.PressedAt(point)
            ?? (Camera.Current is { } camera ? BoxCollider.TargetAt(camera.ScreenToWorld(point))?.Node : null);
        if (taker is null)
        {
            return "it takes no presses there";
        }

        var isItsLabel = thing.IsWithin(taker) && taker.Get<Control>() is not null && !TakesPresses(thing);
        if (!taker.IsWithin(thing) && !isItsLabel)
        {
            return thing.IsWithin(taker) ? $"the press goes to {taker.Path} around it" : $"it is covered by {taker.Path}";
        }

        return taker.Get<Control>() is { IsUsable: false } ? "it is disabled" : null;
    }
}
