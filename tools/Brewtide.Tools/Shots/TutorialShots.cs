using Brewtide.Comics;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>Every panel of the comic, and every state of a tutorial in which the player is asked for something.</summary>
public sealed class TutorialShots : IShots
{
    private const int ComicPanels = 8;

    /// <summary>Long enough for all to have eased in, and for a dragging hand to be on its way.</summary>
    private const float SettleSeconds = 0.75f;

    public IEnumerable<Shot> List() =>
    [
        .. Enumerable.Range(0, ComicPanels).Select(Panel),
        .. Lesson.All.SelectMany(lesson => lesson.States.Select(
            (state, index) => State(lesson, state, $"tutorial-{lesson.Name}-{index + 1:00}-{state}"))),
    ];

    private static Shot Panel(int index) => new($"comic-{index + 1}", game =>
    {
        var comic = game.GoTo(SceneNames.Comics).WaitFor<ComicManager>();
        game.FollowTutorial(until: () => comic.currentPanel == index);
        game.WaitUntil(() => TutorialFollower.IsAsked);
    });

    private static Shot State(Lesson lesson, string state, string name) => new(name, game =>
    {
        lesson.Begin(game);
        game.FollowTutorial(until: () => Lesson.State == state);
        game.WaitUntil(() => Lesson.State == state, seconds: 0);
        game.TryWaitUntil(() => TutorialFollower.IsAsked, seconds: 2);
        game.Wait(SettleSeconds);
    })
    { Start = lesson.Due() };
}
