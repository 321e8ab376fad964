using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The maker's intro. It is drawn afresh at any size, so the small and the large movie are the same.</summary>
public static class IntroMovie
{
    private const float Seconds = 2.8f;
    private const float Height = 5;

    [Template("vexlore_intro-16-9_SD.mp4")]
    [Template("vexlore_intro-16-9_HD.mp4")]
    private static Node Wide() => Build(16 / 9f);

    [Template("vexlore_intro-4-3_SD.mp4")]
    [Template("vexlore_intro-4-3_HD.mp4")]
    private static Node Squarer() => Build(4 / 3f);

    private static Node Build(float aspect)
    {
        var size = new Vector2(Height * aspect, Height);
        var mark = new RigRenderer("maker_mark", sortingOrder: 2);
        mark.Player.Play("intro");
        mark.Player.Queue("idle", loop: true);

        // The glow fades out well inside the frame, so that no edge shows where the screen is wider.
        var picture = new Node("Picture").With(
            new Node("Glow").With(
                new SpriteRenderer("glow", 1) { Size = new Vector2(Height), Color = Palette.Purple.WithAlpha(0.45f) }),
            new Node("Mark") { LocalPosition = new Vector3(0, -0.25f, 0) }.With(mark));
        var timeline = new Timeline()
            .Fade(picture, (0, 0), (0.25f, 1), (Seconds - 0.35f, 1), (Seconds - 0.05f, 0))
            .Scale(picture, (0, 0.94f), (Seconds, 1, Ease.Out));
        var intro = new Node("Intro").With(
            picture,
            new Movie { Seconds = Seconds, Size = size },
            new Animator { UsesRealTime = true }.Playing(timeline));
        var sting = intro.Add(new AudioSource { Clip = Sounds.Clip("intro_sting") });
        intro.Add(new IntroSting { source = sting, level = 0.6f });
        return intro;
    }
}
