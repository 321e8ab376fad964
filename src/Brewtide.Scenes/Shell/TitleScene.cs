/*
 * Builds the title scene: a layered harbour, the shopkeeper's rig, a place for the logo, a banner
 * and the node that pushes the menu. Build makes the placers and MainMenuObjects before the tree,
 * because several nodes share them. The full-size layers and the keeper start without their art
 * and are listed as targets, each with a bundle and an asset name, for a placer to fill. The
 * helpers at the end add movement to small things such as clouds, gulls and sparkles.
 */
using Brewtide.Framework;
using Brewtide.Shell;
using Vexlore.AssetLoader;

namespace Brewtide.Scenes;

/// <summary>The title: the shopkeeper before her shop, on a harbour at sunset.</summary>
public static class TitleScene
{
    /// <summary>The upright on which the logo and the menu stand, between the shopkeeper and the shop.</summary>
    public const float Middle = 52;

    /// <summary>
    /// The logo names and this bundle serve both the Template attributes and the locations given to
    /// MainMenuObjects. Sharing the constants keeps the two sides in step.
    /// </summary>
    private const string Bundle = "ui/title";
    private const string KeeperBundle = "folk/keeper";
    private const string LivingLogo = "TitleLogo";
    private const string StillLogo = "TitleLogoStill";
    /// <summary>
    /// The size of each full layer and the area that the harbour covers. Drifting also works out
    /// its span from the width, so a wider scene lengthens the way of clouds and gulls too.
    /// </summary>
    private const float Width = 1600;
    private const float Height = 860;

    [Scene(SceneNames.Title)]
    public static IEnumerable<Node> Build()
    {
        // Still empty here. Harbour adds a target for each layer while the tree is built, so the
        // instance passed to Harbour must be the one put on the Scenery canvas.
        var layers = new ImageAssetPlacer();
        var character = new RigGraphic();
        var keeper = Ui.Box("Keeper").Centered(Anchor.Bottom, -318, -14).Scaled(0.84f).With(character);
        var keeperPlacer = new SpineAssetPlacer { targets = [new(keeper, KeeperBundle, "keeper")] };
        var logo = Ui.Box("Logo").At(Middle, 116).Scaled(0.8f);
        var banner = Banner().Out(out Label bannerText).Out(out Animator bannerAnimator);
        var objects = new MainMenuObjects
        {
            bgPlacer = layers,
            characterPlacer = keeperPlacer,
            character = character,
            rootTransform = logo,
            spineLocation = new(Bundle, LivingLogo),
            staticLocation = new(Bundle, StillLogo),
            bannerAnimator = bannerAnimator,
            bannerText = bannerText,
        };
        // The scenery's children run from back to front: harbour, logo, banner, keeper. PushFrame
        // gets the menu as a method, so the menu is not built along with this list.
        return
        [
            Camera.Build(),
            Ui.Canvas("Scenery", 0, Harbour(layers), logo, banner, keeper).With(layers, keeperPlacer, objects),
            new Node("Loaders").With(
                new MainMenuFrameLoader { mainMenuObjs = objects }, new FrameLoader { assetsToLoad = [KeeperBundle] }),
            new Node("Menu").With(new PushFrame { frame = TitleScreens.Menu }),
        ];
    }

    [Template(LivingLogo, Bundle = Bundle)]
    private static Node LogoRig() => Ui.Box(LivingLogo).With(new RigGraphic("title_logo"));

    /// <summary>
    /// Show grows the picture from 0 to 1 in 0.6 seconds, and Hide shrinks it back in 0.3. The
    /// animator begins in Show. Only the inner picture is scaled, which leaves the outer box's
    /// scale to whoever places it.
    /// </summary>
    [Template(StillLogo, Bundle = Bundle)]
    private static Node LogoPicture()
    {
        var picture = Ui.Image("logo_brew_tide").At(0, 30);
        var show = new Timeline().Scale(picture, (0, 0), (0.6f, 1, Ease.Back));
        var hide = new Timeline().Scale(picture, (0, 1), (0.3f, 0, Ease.In));
        return Ui.Box(StillLogo, picture).With(new Animator().StartAt(show).On("Show", show).On("Hide", hide));
    }

    /// <summary>
    /// The timeline scales the ribbon and not the box. It ends at 1, so on the box it would
    /// overwrite the 0.8 set there. Build takes the label and the animator out of the returned
    /// node, so both must stay inside it.
    /// </summary>
    private static Node Banner()
    {
        var ribbon = Kit.Ribbon("", 400, Hue.Purple);
        return Ui.Box("Banner", ribbon).At(Middle, -52).Scaled(0.8f)
            .With(new Animator().Toggle("Show", new Timeline().Scale(ribbon, (0, 0), (0.35f, 1, Ease.Back))));
    }

    /// <summary>
    /// The children run from the sky at the back to the bubbles in front, so a new thing must be
    /// put in at its depth. The boat needs two nodes, as it has two motions of different length:
    /// the picture bobs and sways in 3.4 seconds while its box wanders over 40.
    /// </summary>
    private static Node Harbour(AssetPlacer placer)
    {
        return Ui.Box(
            "Harbour",
            Layer("title_sky"),
            Ui.Box("Stars").With(Stars()),
            Cloud("title_cloud_2", -420, 215, speed: 5),
            Cloud("title_cloud_1", 380, 120, speed: 8),
            Layer("title_far"),
            Layer("title_sea"),
            Ui.Box("Glitter").With(Glitter()),
            Ui.Box("Boat", Ui.Image("title_boat").With(new Motion { Bob = 2.5f, Sway = 4, Seconds = 3.4f }))
                .At(262, -84).Scaled(0.62f).With(new Motion { Wander = 26, Seconds = 40 }),
            Gull(-250, 205, scale: 0.9f, speed: 26),
            Gull(-305, 182, scale: 0.7f, speed: 26),
            Gull(330, 250, scale: 0.6f, speed: 17),
            Layer("title_shop"),
            Ui.Image("title_lantern").Pivoted(Anchor.Top).At(312, 119).With(new Motion { Sway = 5, Seconds = 3 }),
            Layer("title_front"),
            Bubbles(422, -196),
            Bubbles(560, -170)).Covering(Width, Height);

        // Besides returning the image, this enters it in the placer's targets. The sprite's name
        // serves as node name and as asset name in the bundle, so it must match the asset exactly.
        Node Layer(string sprite)
        {
            var image = Ui.Image(null).Named(sprite).Sized(Width, Height);
            placer.targets.Add(new(image, Bundle, sprite));
            return image;
        }
    }

    /// <summary>
    /// Drifting makes the span longer the further from the middle a thing starts. A cloud at x =
    /// -420 gets 1600 + 400 + 2 * 420 = 2840, and one at 380 gets 2760.
    /// </summary>
    private static Node Cloud(string sprite, float x, float y, float speed) =>
        Drifting(Ui.Image(sprite, Color.White.WithAlpha(0.8f)), x, y, speed);

    /// <summary>
    /// The scale and the wing beat belong to the picture, and the drift to the box around it. A
    /// smaller gull therefore still covers the full distance at its given speed.
    /// </summary>
    private static Node Gull(float x, float y, float scale, float speed) => Drifting(
        Ui.Image("title_gull").Scaled(scale).With(new Motion { Bob = 7, Sway = 9, Pulse = 0.08f, Seconds = 1.9f }),
        x,
        y,
        speed);

    /// <summary>Crosses the sky, on a way so long that it starts over out of sight.</summary>
    private static Node Drifting(Node thing, float x, float y, float speed) =>
        Ui.Box("Drifting", thing).At(x, y)
            .With(new Motion { Drift = new Vector2(speed, 0), DriftSpan = Width + 400 + (2 * MathF.Abs(x)) });

    /// <summary>
    /// The sizes repeat as 14, 19, 24 with the index, and the periods grow from 2 to 3.8 seconds,
    /// so that the stars do not twinkle in step.
    /// </summary>
    private static IEnumerable<Node> Stars() =>
        new (float X, float Y)[] { (-480, 236), (-330, 372), (-190, 262), (-40, 388), (250, 286), (330, 380), (400, 232) }
            .Select((at, index) => Sparkle(at.X, at.Y, 14 + (index % 3 * 5), 2 + (index * 0.3f)));

    /// <summary>
    /// The periods run from 1.3 to 2.45 seconds, quicker than most of the stars, and the size stays
    /// at 16.
    /// </summary>
    private static IEnumerable<Node> Glitter() =>
        new (float X, float Y)[] { (-170, -84), (-118, -104), (-84, -80), (-150, -140), (-100, -168), (-610, -120) }
            .Select((at, index) => Sparkle(at.X, at.Y, 16, 1.3f + (index * 0.23f)));

    private static Node Sparkle(float x, float y, float size, float seconds) =>
        Ui.Icon("ui_sparkle", size).Colored(Palette.Cream).At(x, y)
            .With(new Motion { Twinkle = 1, Pulse = 0.35f, Seconds = seconds });

    private static Node Bubbles(float x, float y) => Ui.Box("Fizz").At(x, y).With(Effects.Build("Bubbles", 1));
}
