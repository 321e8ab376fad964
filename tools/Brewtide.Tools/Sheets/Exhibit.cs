namespace Brewtide.Tools;

/// <summary>One picture of a contact sheet: a detached node, and what it covers around itself in world units.</summary>
public sealed record Exhibit(string Caption, Node Node, Rect Bounds)
{
    /// <summary>How long particles play before their picture is taken.</summary>
    public const float SettlingSeconds = 0.35f;

    private const float PosedAt = 0.45f;
    private const float RoomToMove = 1.2f;

    public static Exhibit OfSprite(Sprite sprite) =>
        new(sprite.Name, new Node().With(new SpriteRenderer { Sprite = sprite }), sprite.Bounds);

    public static Exhibit OfEffect(string name)
    {
        var system = Effects.Build(name);
        system.PlaysOnEnable = true;
        return new(name, system.Node, Rect.Around(Vector2.Zero, Vector2.Max(system.Effect.Box, new Vector2(2))));
    }

    /// <summary>Each skin at rest, then a moment of each clip.</summary>
    public static IEnumerable<Exhibit> OfRig(Rig rig) =>
    [
        .. Art.SkinsOf(rig).Select(skin => Posed(skin, rig, player => player.SetSkin(skin))),
        .. rig.Clips.Select(clip => Posed($"{rig.Name}: {clip.Name}", rig, player =>
        {
            player.Play(clip.Name);
            player.Advance(clip.Duration * PosedAt);
        })),
    ];

    private static Exhibit Posed(string caption, Rig rig, Action<RigPlayer> pose)
    {
        var renderer = new RigRenderer { Rig = rig, Player = { Speed = 0 } };
        pose(renderer.Player);
        var pixels = renderer.Player.Bounds;
        var bounds = Rect.Around(pixels.Center / Sprite.PixelsPerUnit, pixels.Size * RoomToMove / Sprite.PixelsPerUnit);
        return new(caption, new Node().With(renderer), bounds);
    }
}
