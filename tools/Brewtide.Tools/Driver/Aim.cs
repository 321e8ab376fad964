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
        if (!thing.ActiveInScene)
        {
            return new Aim(default, thing.IsDestroyed ? "it is destroyed" : "it is inactive");
        }

        var area = AreaOf(thing);
        var aims = Spots.Select(spot => area.Min + (spot * area.Size)).Select(point => new Aim(point, ObstacleAt(point, thing)));
        return aims.FirstOrDefault(aim => aim.IsClear, aims.First());
    }

    public static Vector2 MiddleOf(Node thing) => AreaOf(thing).Center;

    private static Rect AreaOf(Node thing)
    {
        var world = thing.GetInChildren<BoxCollider>()?.Bounds ?? Rect.Around(thing.Position.XY(), Vector2.Zero);
        return Rect.Between(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
    }

    private static string? ObstacleAt(Vector2 point, Node thing)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
        {
            return "it is off the screen";
        }

        return BoxCollider.TargetAt(Camera.Main.ScreenToWorld(point))?.Node switch
        {
            null => "it takes no presses",
            var taker when taker.IsWithin(thing) => null,
            var taker => $"it is covered by {taker.Path}",
        };
    }
}
