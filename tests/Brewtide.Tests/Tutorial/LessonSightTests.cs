using Brewtide.Tutorial;

namespace Brewtide.Tests.Tutorial;

/// <summary>Where the gnome and the hand stand while the game behind them stays in view.</summary>
public sealed class LessonSightTests
{
    /// <summary>Long enough for all to have eased in.</summary>
    private const float SettleSeconds = 0.75f;

    /// <summary>
    /// The steps on the map and on the floor, where nothing else stands between the lesson and the game's labels: the
    /// venues' names, the one over the play button, a dispenser's call to be refilled. Each on a 16:9 screen, a 4:3 one
    /// and one wider than either, whose layouts differ the most.
    /// </summary>
    public static TheoryData<string, string, int, int> Steps => [..
        from step in (string[][])[["first-upgrade", "shop,venue"], ["next-venue", "open"], ["refill", "empty,tap,cost"]]
        from size in (int[][])[[1136, 640], [1024, 768], [1560, 720]]
        select (step[0], step[1], size[0], size[1])];

    [Theory]
    [MemberData(nameof(Steps))]
    public void NeitherTheGnomeNorTheHandCoversALabelOfTheGame(string name, string states, int width, int height)
    {
        var lesson = Lesson.Named(name);
        using var game = Headless.Start(lesson.Due() with { Size = new(width, height) });
        lesson.Begin(game);
        var covered = new List<string>();
        foreach (var state in states.Split(','))
        {
            game.FollowTutorial(until: () => Lesson.State == state);
            Assert.Equal(state, Lesson.State);
            game.TryWaitUntil(() => TutorialFollower.IsAsked, seconds: 2);
            game.Wait(SettleSeconds);
            covered.AddRange(
                from label in ShownLabels()
                from cover in Covers()
                where cover.Area.Overlaps(label.WorldTextRect)
                select $"{state}: {cover.What} covers \"{label.Text.ReplaceLineEndings(" ")}\"");
        }

        Assert.Empty(covered.Distinct());
    }

    private static IEnumerable<Label> ShownLabels() =>
        from label in Scene.FindAll<Label>()
        where label.IsActive && label.Text.Length > 0 && Group.AlphaOf(label.Node) > 0
            && label.Node.GetInParent<TutorialAction>() is null
        select label;

    private static IEnumerable<(string What, Rect Area)> Covers()
    {
        if (Scene.Find<TutorialGnomeAction>() is { gnome: var gnome })
        {
            SpriteRenderer[] parts = [gnome.head, gnome.hair, gnome.beard, gnome.body, gnome.leftArmSprite, gnome.rightArmSprite];
            foreach (var part in parts.Where(part => part.Sprite is not null))
            {
                yield return ($"the gnome's {part.Node.Name}", part.Bounds);
            }
        }

        if (Scene.Find<TutorialPointerAction>() is { From: not null } pointer)
        {
            var hands = pointer.hand.Node.Tree().Select(node => node.Get<Image>())
                .Where(image => image?.Sprite?.Name.StartsWith("tutorial_hand", StringComparison.Ordinal) == true);
            foreach (var hand in hands)
            {
                yield return ("the hand", hand!.Node.Box().WorldRect);
            }
        }
    }
}
