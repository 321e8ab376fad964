/*
 * Builds the overlay for each comic panel: a piece of lettering and a picture kept in motion. The
 * public templates differ in text key, places and motion, and all pass through Dressing, which
 * stretches the overlay over its parent and animates the lettering. Caption makes a plain text
 * panel, and Speech makes the same panel with a balloon sprite and a tail.
 */
using Brewtide.Comics;

namespace Brewtide.Scenes;

/// <summary>Each panel's lettering, and the one thing that moves in it. Places are pixels from the panel's middle.</summary>
public static class ComicDressings
{
    /// <summary>
    /// Captions and speech balloons share this style, since Speech builds its text through Caption.
    /// </summary>
    private static readonly TextStyle Lettering = Styles.LargeBody with { Size = 24, MinSize = 17, Color = Palette.Ink };

    [Template]
    public static Node ComicJetty() => Dressing(
        Caption("Comic.Jetty", 430, 113).At(236, 186),
        Ui.Image("comic_bottle").At(320, -182).With(new Motion { Bob = 4, Sway = 5, Seconds = 2.4f }));

    [Template]
    public static Node ComicMessage() => Dressing(
        Caption("Comic.Message", 302, 113).At(301, 186),
        Ui.Image("comic_glints").At(244, -70).With(new Motion { Twinkle = 0.6f, Pulse = 0.05f, Seconds = 1.3f }));

    [Template]
    public static Node ComicVoyage() => Dressing(
        Caption("Comic.Voyage", 292, 113).At(306, 186),
        Ui.Image("comic_fish").At(380, -160).With(new Motion { Bob = 14, Sway = 12, Seconds = 1.2f }));

    [Template]
    public static Node ComicArrival() => Dressing(
        Caption("Comic.Arrival", 420, 84).At(-242, 204),
        Ui.Image("comic_lantern_glow").At(-120, -56).With(new Motion { Twinkle = 0.3f, Seconds = 0.7f }));

    /// <summary>
    /// The last two numbers place the tail from the balloon's middle. The balloon is 128 high, so
    /// its lower edge is at -64 and the tail's centre at -58, which makes the two overlap and
    /// leaves no gap.
    /// </summary>
    [Template]
    public static Node ComicGnome() => Dressing(
        Speech("Comic.Gnome", 305, 128, 95, -58).At(-38, 178),
        Ui.Image("comic_letter").At(-60, 20).With(new Motion { Wander = 10, Sway = 18, Seconds = 1.8f }));

    [Template]
    public static Node ComicBrew() => Dressing(
        Caption("Comic.Brew", 285, 113).At(314, 192),
        Ui.Image("comic_bubbles").At(60, 85).With(new Motion { Bob = 16, Twinkle = 0.7f, Seconds = 1.8f }));

    [Template]
    public static Node ComicStar() => Dressing(
        Caption("Comic.Star", 410, 113).At(244, 186),
        Ui.Image("comic_star_shine").At(-294, 152).With(new Motion { Spin = 12, Twinkle = 0.4f }));

    /// <summary>
    /// Here the balloon is 150 high and the tail sits at -69, again 6 pixels inside the lower edge;
    /// a change of height needs the tail moved by half as much.
    /// </summary>
    [Template]
    public static Node ComicOpening() => Dressing(
        Speech("Comic.Opening", 198, 150, -37, -69).At(357, 165),
        Ui.Image("comic_hearts").At(79, 186).With(new Motion { Bob = 5, Pulse = 0.1f, Seconds = 1.4f }));

    private static Node Dressing(Node lettering, Node life)
    {
        // Two keys of zero hold the lettering invisible for 0.6 seconds, after which it springs to
        // full size at 0.95. The trigger uses the same timeline as the start, so it hides the
        // lettering again before bringing it back.
        var speak = new Timeline().Scale(lettering, (0, 0), (0.6f, 0), (0.95f, 1, Ease.Back));
        return Ui.Box("Dressing", life, lettering)
            .Stretched()
            .With(new Animator().StartAt(speak).On(ComicPanel.LetteringTrigger, speak));
    }

    /// <summary>
    /// Width and height size the panel, and the text fills it less the four insets.
    /// </summary>
    private static Node Caption(string key, float width, float height, string sprite = "comic_caption") =>
        Kit.Panel(sprite, Ui.Text(key, Lettering).Stretched(18, 4, 18, 10)).Sized(width, height);

    private static Node Speech(string key, float width, float height, float tailX, float tailY) =>
        Caption(key, width, height, "comic_speech").With(Ui.Image("comic_speech_tail").At(tailX, tailY));
}
