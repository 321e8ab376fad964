/*
 * Builds the parts of the world map that move without the player. Scenery returns loose nodes at
 * fixed places measured from the middle of the world, while Trimmings returns one box of sails and
 * smoke that belong to buildings. MapScene.World adds the scenery before the venues and the
 * trimmings after them, and passes Trimmings the same slot array that it gives to MapManager.
 */
namespace Brewtide.Scenes;

/// <summary>What moves on the world map by itself.</summary>
internal static class MapLife
{
    /// <summary>
    /// These three are indexes into the slots array, so they follow the order of MapScene.Places:
    /// 3, for example, picks the slot at (-358, 134). Reordering Places without changing them moves
    /// the trimming to another building.
    /// </summary>
    private const int Starluck = 0;
    private const int Ironboar = 1;
    private const int Cloverleaf = 3;

    private static readonly Vector2[] Waves =
    [
        new(-1450, 60), new(-1420, -150), new(-1130, -215), new(-860, -225), new(-560, -130), new(-530, 150), new(-270, -200),
        new(-120, -110), new(250, -215), new(330, 150), new(560, -170), new(1200, -170), new(1440, -130), new(1240, 110),
    ];

    private static readonly Vector2[] Stars =
        [new(-1090, 290), new(-700, 300), new(-60, 296), new(250, 270), new(420, 300), new(700, 236), new(800, 292)];

    /// <summary>Sky, sea and road, behind the venues.</summary>
    public static IEnumerable<Node> Scenery() =>
    [
        .. Stars.Select(at => Alive("ui_sparkle", at, new Motion { Twinkle = 1, Pulse = 0.3f, Seconds = 2.6f }).Sized(14, 14)),
        .. Waves.Select(at => Alive("map_wave", at, new Motion { Wander = 9, Bob = 2, Twinkle = 0.8f, Seconds = 4.5f })),
        Cloud("map_cloud_2", -1330, 262),
        Cloud("map_cloud_3", -1120, 226),
        Cloud("map_cloud_1", -590, 250),
        Cloud("map_cloud_2", -250, 318),
        Cloud("map_cloud_3", 770, 260),
        Cloud("map_cloud_1", 1400, 280),
        Alive("map_balloon", new(-150, 185), new Motion { Bob = 12, Wander = 22, Sway = 2, Seconds = 9 }),
        Gulls(-1190, 190),
        Gulls(-560, 190),
        Gulls(1180, 170),
        Alive("map_cart", new(-1044, -62), new Motion { Sway = 1.5f, Bob = 1, Seconds = 1.6f }),
        Alive("map_boat", new(-420, -165), new Motion { Bob = 3, Wander = 5, Sway = 5, Seconds = 3.6f }),
        Alive("map_whale", new(720, -170), new Motion { Bob = 5, Sway = 3, Seconds = 4.2f }),
    ];

    /// <summary>The moving parts of the buildings.</summary>
    public static Node Trimmings(Node[] slots)
    {
        var shade = MapTemplates.Shade("map_mill_sails").Out(out Image sailsShade);
        // One Motion object goes both to the picture and to VenueTrimming.Life, so the trimming
        // holds the very motion that turns the sails. A second, equal Motion would leave it
        // holding one that turns nothing.
        var turning = new Motion { Spin = -24 };
        var sails = Ui.Box("Sails", Ui.Image("map_mill_sails").With(shade, turning).Out(out Image sailsPicture)).At(-3, 7);
        var trimming = new VenueTrimming { Slot = slots[Cloverleaf], Life = turning, Shade = sailsShade, Picture = sailsPicture };
        return Ui.Box(
            "Trimmings",
            sails.With(trimming),
            Smoke(slots[Starluck], 68, 64),
            Smoke(slots[Ironboar], 90, 86));
    }

    private static Node Smoke(Node slot, float x, float y)
    {
        var puff = Ui.Image("map_smoke").With(new Group());
        // Each key begins with its time in seconds. The puff is invisible at 0 and again at 2.8,
        // so the jump back from (8, 14) to (-14, -12) on looping isn't seen.
        var rising = new Timeline()
            .Move(puff, (0, -14, -12), (2.8f, 8, 14, Ease.Linear))
            .Scale(puff, (0, 0.5f), (2.8f, 1.3f, Ease.Out))
            .Fade(puff, (0, 0), (0.6f, 1), (1.8f, 0.9f), (2.8f, 0))
            .Looping();
        var animator = new Animator().Playing(rising);
        return Ui.Box("Smoke", puff).At(x, y).With(animator, new VenueTrimming { Slot = slot, Life = animator });
    }

    private static Node Cloud(string sprite, float x, float y) =>
        Alive(sprite, new(x, y), new Motion { Wander = 50, Seconds = 36 }).Colored(Color.White.WithAlpha(0.7f));

    private static Node Gulls(float x, float y) =>
        Ui.Box("Gulls", Gull(0, 0), Gull(34, 16).Scaled(0.7f)).At(x, y)
            .With(new Motion { Wander = 46, Bob = 12, Seconds = 11 });

    private static Node Gull(float x, float y)
    {
        var bird = Ui.Image("map_gull");
        // The wings beat for 0.6 seconds and then rest until the loop ends. The length depends on
        // x: the bird at 0 repeats after 1.3 seconds and the one at 34 after 1.64, so a pair
        // drifts out of step.
        var flap = new Timeline().Scale(bird, (0, 1, 1), (0.3f, 1.1f, 0.35f), (0.6f, 1, 1)).Lasting(1.3f + (x / 100)).Looping();
        return Ui.Box("Gull", bird).At(x, y).With(new Animator().Playing(flap));
    }

    private static Node Alive(string sprite, Vector2 place, Motion motion) =>
        Ui.Image(sprite).At(place.X, place.Y).With(motion);
}
