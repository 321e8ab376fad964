/*
 * Builds the node trees that the tutorial's actions work on. Each template makes its parts, keeps
 * hold of the ones its action needs, and attaches an action whose fields point at them. Arrow,
 * Shade and Corner build the pieces that several templates have in common. Sorting orders count up
 * from Layers.Tutorial, so the pieces stack in a fixed order.
 */
using Brewtide.Day;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Scenes;

/// <summary>What the scripts' actions put on the screen.</summary>
public static class TutorialTemplates
{
    /// <summary>
    /// TutorialOverlay sorts its tap sheet at Layers.Tutorial + 1, so this is the first order in
    /// front of it.
    /// </summary>
    private const int GnomeOrder = Layers.Tutorial + 2;
    private const int HandOrder = Layers.Tutorial + 20;
    private const float ArrowSlant = 55;

    /// <summary>
    /// How long a pointer waits for its target, and a shield for its state to end, before presses pass again.
    /// </summary>
    private const float PointerPatience = 4;
    private const float ShieldPatience = 15;

    [Template]
    public static Node TutorialGnome()
    {
        var node = VisitorTemplates.Gnome().Out(out Gnome gnome);
        gnome.currentOrder = GnomeOrder;
        return node.With(new TutorialGnomeAction { gnome = gnome, _safeArea = node.Add(new SafeAreaFitter()) });
    }

    [Template]
    public static Node TutorialBubble()
    {
        var tail = Ui.Image("speech_tail").Centered(Anchor.Right, -6, -8).Turned(90);
        // The tail hangs from a box stretched over the bubble, and the action gets that box, not
        // the tail.
        var caret = Ui.Box("Caret", tail).Stretched();
        var words = Ui.Label("", Styles.LargeBody with { Color = Palette.Ink, MinSize = 16 }).Named("Words")
            .Stretched(22, 14, 22, 22);
        var hint = Ui.Label("", Styles.Caption.Outlined(19)).Named("Hint").Sized(340, 28).Centered(Anchor.Bottom, 0, -12);
        var body = Kit.Panel("speech_bubble", caret, words, hint.With(new Motion { Pulse = 0.04f, Seconds = 1.1f }))
            .Stretched();
        // The timeline scales only the body, from 0.7 to 1 in 0.28 seconds; the root keeps its
        // size of 380 by 150.
        var root = Ui.Box("Bubble", body).Sized(380, 150);
        return root.With(
            new Animator { UsesRealTime = true }.Playing(new Timeline().Scale(body, (0, 0.7f), (0.28f, 1, Ease.Back))),
            new TextBubbleAction
            {
                primaryText = words.Require<Label>(),
                secondaryText = hint.Require<Label>(),
                caretParent = caret,
                _safeArea = root.Add(new SafeAreaFitter()),
            });
    }

    [Template]
    public static Node TutorialPointer()
    {
        var ripple = Ui.Image("glow", Palette.Gold).Sized(120, 120);
        // The second At moves the raised hand off the point that the pressed one touches.
        var raised = Ui.Box("Raised", Hand("tutorial_hand").At(38, -48)).Sized(0, 0);
        var pressed = Ui.Box("Pressed", ripple, Hand("tutorial_hand_pressed")).Sized(0, 0).Hidden();
        var hand = Ui.Box("Hand", raised, pressed).Sized(0, 0).SortedAt(HandOrder);
        // Made ahead, as the node and the action must hold the same gate.
        var gate = new TutorialGate { patienceSeconds = PointerPatience };

        // Slanted, it stays clear of the face behind a customer's glass.
        var arrow = Arrow().Turned(ArrowSlant).Hidden();
        // Nothing shows at first: the hand's group has alpha 0 and the arrow is hidden.
        return Ui.Box("Pointer", arrow, hand).Stretched().With(gate, new TutorialPointerAction
        {
            gate = gate,
            hand = hand.Add(new Group { Alpha = 0 }),
            raised = raised,
            pressed = pressed,
            arrow = arrow,
        });

        // The finger's tip is on the parent's origin.
        static Node Hand(string sprite) => Ui.Image(sprite).At(32, -40);
    }

    /// <summary>Keeps the player's hands off while something plays out.</summary>
    [Template]
    public static Node TutorialShield() =>
        Ui.Box("Shield").Stretched().With(new TutorialGate { patienceSeconds = ShieldPatience }, new ScreenUIPointAction());

    [Template]
    public static Node TutorialArrow() => Arrow().With(new ScreenUIPointAction());

    [Template]
    public static Node TutorialCircle() => Shade(Shaders.CircleCutout, out var image)
        .With(Corner(out var centre), new TutorialCircleCutoutAction { image = image, childPositioner = centre });

    [Template]
    public static Node TutorialSquare() => Shade(Shaders.BoxCutout, out var image)
        .With(Corner(out var min), Corner(out var max))
        .With(new TutorialSquareCutoutAction { image = image, bottomLeft = min, topRight = max });

    /// <summary>
    /// The same tree as TutorialSquare; only the action differs.
    /// </summary>
    [Template]
    public static Node TutorialSpotlight() => Shade(Shaders.BoxCutout, out var image)
        .With(Corner(out var min), Corner(out var max))
        .With(new TutorialSpotlightAction { image = image, bottomLeft = min, topRight = max });

    [Template]
    public static Node TutorialSprite() =>
        new Node("Sprite").With(new SpriteRenderer { SortingOrder = GnomeOrder }, new TutorialSpriteAction());

    /// <summary>
    /// The icon sits 26 away from a box without size, so turning the box, as TutorialPointer does,
    /// swings the icon round the box's point. The bobbing belongs to the icon alone and leaves the
    /// box where it is.
    /// </summary>
    private static Node Arrow() =>
        Ui.Box("Arrow").Sized(0, 0).With(
            Ui.Icon("tutorial_arrow", 56).At(0, 26).With(new Motion { Bob = 7, Seconds = 0.8f, UsesRealTime = true }));

    private static Node Shade(Shader shader, out Image image)
    {
        var node = Ui.Fill(Color.Hex("1E1230").WithAlpha(0.6f)).Stretched().Out(out image);
        // A material of its own keeps the values set for one cutout from reaching another with the
        // same shader.
        image.Material = new Material(shader);
        return node;
    }

    private static Node Corner(out Box box) => Ui.Box("Corner").Sized(0, 0).Pinned(Anchor.BottomLeft).Out(out box);
}
