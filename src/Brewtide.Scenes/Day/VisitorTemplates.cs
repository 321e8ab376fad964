/*
 * Builds the world nodes of the visitors who do not order, of the seasonal drop on the counter and
 * of the gnome. Each public template makes a root, hangs pictures and buttons on points below it,
 * and gives the root a component that refers to those parts. Effects for hits and coins are passed
 * as template methods and not as finished nodes, so nothing of them is built along with the
 * visitor. Cry adds a sound to the thieves, the eye and the hits.
 */
using Brewtide.Constants;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Scenes;

/// <summary>Those who come to the shop without ordering, and what the season leaves on its counter.</summary>
public static class VisitorTemplates
{
    /// <summary>
    /// The drop's twinkle is drawn one step higher, so the drop uses both seven and eight above the
    /// ServingCups base.
    /// </summary>
    private const int DropOrder = (int)SortingOrderGroup.ServingCups + 7;

    /// <summary>It is placed just above its payment, and rises from behind the counter.</summary>
    [Template]
    public static Node GoblinThief()
    {
        // The rise from the counter to the seats, less 0.1. Body and hand share it, so the two
        // skeletons stay aligned.
        const float ToFarEdge = CustomerTemplates.SeatY - CustomerTemplates.CounterY - 0.1f;
        var root = new Node("GoblinThief");
        // The button's point and hitParticleLocation both state (0, 0.75). Change them together,
        // or the hit will show away from the place that is pressed.
        return root.With(Cry("goblin_sneak"), new GoblinThief
        {
            tipParticle = PaymentTemplates.CoinFlight,
            button = root.Point("Goblin", 0, 0.75f).AddButton(TouchCategories.Visitors, new(1.1f, 0.85f)),
            goblinBodySkeleton = root.Point("Body", 0, ToFarEdge).Add(new RigRenderer("goblin_thief")),
            goblinHandSkeleton = root.Point("Hand", 0, ToFarEdge).Add(new RigRenderer("goblin_thief_hand")),
            hitParticle = GoblinHit,
            hitParticleLocation = new(0, 0.75f, 0),
        });
    }

    /// <summary>It is placed on its customer's seat, and hovers beside their head.</summary>
    [Template]
    public static Node EvilEye()
    {
        var root = new Node("EvilEye");
        // The button, the skeleton and the place of the hit are all taken from this point, so
        // moving it moves the three together.
        var bat = root.Point("Bat", -0.6f, 1.35f);
        return root.With(Cry("eye_appear"), new EvilEye
        {
            tipParticle = PaymentTemplates.CoinFlight,
            button = bat.AddButton(TouchCategories.Visitors, new(1.1f, 0.75f)),
            batSkeleton = bat.Add(new RigRenderer("evil_eye")),
            hitParticle = EvilEyeHit,
            hitParticleLocation = bat.LocalPosition,
        });
    }

    [Template]
    public static Node GoblinSnackThief()
    {
        var root = new Node("GoblinSnackThief");
        // The sway belongs to the child, while the button sits on the root, so the area to press
        // stays still. The order puts the thief just behind the small table.
        root.Add(new Node("Figure")).With(
            new SpriteRenderer("goblin_snack_thief", (int)SortingOrderGroup.SmallTable - 1),
            new Motion { Sway = 4, Seconds = 0.8f });
        return root.With(Cry("goblin_sneak"), new GoblinSnackThief
        {
            tipParticle = PaymentTemplates.CoinFlight,
            button = root.AddButton(TouchCategories.Visitors, new(0.6f), new(0, 0.3f)),
        });
    }

    [Template]
    public static Node EventDrop()
    {
        var root = new Node("EventDrop");
        // The twinkle and the figure both hang from this point, so the timeline below, which holds
        // it at nothing for 0.15 s and has it full size at 0.45 s, grows them together. The button
        // is on the root and only borrows the position, so it has its full size from the start.
        var landing = root.Point("Landing", -0.08f, 0.17f).With(Effects.Build("Twinkle", DropOrder + 1));
        var figure = landing.Add(new Node("Figure")).With(new Motion { Sway = 8, Seconds = 1.2f });
        return root.With(
            new Animator().Playing(new Timeline().Scale(landing, (0, 0), (0.15f, 0), (0.45f, 1, Ease.Back))),
            new EventDrop
            {
                earningsParticle = PaymentTemplates.DropFlight,
                spriteRenderer = figure.Add(new SpriteRenderer { SortingOrder = DropOrder }),
                button = root.AddButton(TouchCategories.Payments, new(0.44f, 0.5f), landing.LocalPosition.XY()),
            });
    }

    /// <summary>He stands on his origin, about 200 by 250 pixels.</summary>
    [Template]
    public static Node Gnome()
    {
        // Shoulders are measured in pixels of the artwork and turned into world units; the left
        // one is the same point with x negated. Each arm's node stands on its shoulder, so turning
        // the node swings the arm from there.
        const float ShoulderX = 30 / Sprite.PixelsPerUnit;
        const float ShoulderY = 66 / Sprite.PixelsPerUnit;
        // Each key names three sprites: "happy" needs gnome_mouth_happy_open,
        // gnome_mouth_happy_closed and gnome_eyes_happy. A new emotion needs all three, and
        // defaultEmotion should stay one of these keys.
        string[] emotions = ["happy", "neutral", "excited", "worried", "surprised", "stern"];
        var root = new Node("Gnome");
        // Entrance carries the opening scale and Figure the lasting sway and pulse, so neither
        // animation overwrites the other. The sparkles and the voice hang from the root, outside
        // both.
        var entrance = root.Add(new Node("Entrance"));
        var figure = entrance.Add(new Node("Figure")).With(new Motion { Sway = 1.5f, Pulse = 0.012f, Seconds = 2.2f });
        return root.With(new Animator().Playing(new Timeline().Scale(entrance, (0, 0.88f), (0.3f, 1, Ease.Back))), new Gnome
        {
            bundlename = "folk/gnome",
            emotions = [.. emotions.Select(key => new Gnome.GnomeEmotion(
                key, $"gnome_mouth_{key}_open", $"gnome_mouth_{key}_closed", $"gnome_eyes_{key}"))],
            actions =
            [
                Gesture("idle", "open", 55, "open", -55),
                Gesture("wave", "open", -25, "open", -55),
                Gesture("point_left", "point", 0, "fist", -60),
                Gesture("point_right", "fist", 60, "point", 0),
                Gesture("point_up", "fist", 60, "point", 32),
                Gesture("point_up_left", "point", -40, "fist", -60),
                Gesture("point_down", "fist", 60, "point", -40),
                Gesture("cheer", "fist", -28, "fist", 28),
                Gesture("thumbs_up", "fist", 60, "thumb", 0),
                Gesture("shrug", "open", -10, "open", 10),
            ],
            defaultAction = "idle",
            defaultEmotion = "happy",
            leftArmSprite = figure.Point("LeftArm", -ShoulderX, ShoulderY).Add(new SpriteRenderer()),
            rightArmSprite = figure.Point("RightArm", ShoulderX, ShoulderY).Add(new SpriteRenderer()),
            eyes = figure.AddSprite(0, null, "Eyes"),
            mouth = figure.AddSprite(0, null, "Mouth"),
            beard = Part("gnome_beard"),
            hair = Part("gnome_hair"),
            body = Part("gnome_body"),
            head = Part("gnome_head"),
            topSparkle = root.Point("TopSparkle", 0, 1).AddEffect("GnomeSparkles", 0),
            bottomSparkle = root.Point("BottomSparkle", 0, 0.8f).AddEffect("GnomeGlow", 0),
            talkSource = root.Add(new AudioSource()),
            clips = [.. Enumerable.Range(1, 5).Select(take => Sounds.Clip($"gnome_{take}"))],
        });

        // The sprite's name also becomes the node's name.
        SpriteRenderer Part(string sprite) => figure.AddSprite(0, Art.Sprite(sprite), sprite);
    }

    /// <summary>
    /// Turns hand shapes into sprite names and angles into turns about z. "point_right" gives
    /// gnome_arm_left_fist at 60 and gnome_arm_right_point at 0. Left and right arms have their own
    /// sprites and angles, so a symmetrical pose needs opposite signs, as in "idle" with 55 and
    /// -55.
    /// </summary>
    private static Gnome.GnomeAction Gesture(
        string key, string leftHand, float leftAngle, string rightHand, float rightAngle) =>
        new(key, $"gnome_arm_left_{leftHand}", new(0, 0, leftAngle), $"gnome_arm_right_{rightHand}", new(0, 0, rightAngle));

    /// <summary>
    /// Unlike the gnome's sparkles, which AddEffect keeps waiting, this effect is left with its own
    /// setting for playing when enabled.
    /// </summary>
    [Template]
    private static Node GoblinHit() => Effects.Build("Whack").Node.With(Cry("goblin_hit"));

    [Template]
    private static Node EvilEyeHit() => Effects.Build("Whack").Node.With(Cry("eye_hit"));

    /// <summary>
    /// Makes a node that sounds once its animator has run for 0.01 s. Building the node is not
    /// enough to be heard: the timeline has to play, and it sends the source through AudioManager.
    /// </summary>
    private static Node Cry(string clip)
    {
        var source = new AudioSource { Clip = Sounds.Clip(clip) };
        var atOnce = new Timeline().Call(0.01f, () => AudioManager.PlaySFX(source));
        return new Node("Cry").With(source, new Animator().Playing(atOnce));
    }
}
