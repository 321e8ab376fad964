/*
 * Plays timelines, motions and movies on a headless game and checks the pose or picture after a
 * set number of seconds. The tests of timelines and motions share one badge, whose rest is x = 10,
 * full scale and half opacity. Timelines work relative to that rest, so expected values combine
 * the rest with the timeline's own numbers. Nothing moves until Game.Wait runs frames.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so this must stay above badge, which is added to the
    /// studio's scene.
    /// </summary>
    private readonly Studio studio = new();
    private readonly Node badge = Add(Square(Color.White.WithAlpha(0.5f)));

    public AnimatorTests() => badge.LocalPosition = new Vector3(10, 0, 0);

    private Headless Game => studio.Game;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void TriggersPlayFromRestCallOutOnceAndGoOnToWhatFollows()
    {
        var calls = 0;
        var show = new Timeline().Scale(badge, (0, 0), (1, 1)).Fade(badge, (0, 0), (1, 1)).Call(1, () => calls++);
        var idle = new Timeline().Move(badge, (0, 0, 0), (1, 4, 0, Ease.Linear)).Looping();
        var animator = badge.Add(new Animator().StartAt(show).On("Show", show, then: idle).On("Still", new Timeline()));
        animator.SetTrigger("Unheard of");
        // StartAt holds the first pose of show without running it: after two seconds the scale is
        // still 0 and the call has not been made. The unknown trigger changes nothing.
        Game.Wait(2);
        Assert.Equal((0, 0), (badge.LocalScale.X, calls));

        animator.SetTrigger("Show");
        // Show takes 1 second and idle has then run for 1.5, so its second round is halfway: 10 +
        // 4 / 2 = 12. The fade multiplies the badge's own opacity, 1 × 0.5.
        Game.Wait(2.5f);
        Assert.Equal((1, 0.5f, 1), (badge.LocalScale.X, badge.Require<SpriteRenderer>().Color.A, calls));
        Assert.Equal(12, badge.LocalPosition.X, tolerance: 0.1f);

        // An empty timeline brings the badge back to rest, but not at once: the trigger itself
        // leaves it at 12, and the frames after it ease it to 10.
        animator.SetTrigger("Still");
        Assert.Equal(12, badge.LocalPosition.X, tolerance: 0.1f);
        Game.Wait(0.2f);
        Assert.Equal(10, badge.LocalPosition.X);
    }

    [Fact]
    public void ACallMayStartTheNextTimeline()
    {
        var animator = new Animator();
        var first = new Timeline().Call(0.5f, () => animator.SetTrigger("Second"));
        badge.Add(animator.Playing(first).On("Second", new Timeline().Rotate(badge, (0, 0), (0.5f, 30))));

        // The call comes at 0.5 and the turn takes another 0.5, so all is over by 1.0.
        Game.Wait(1.2f);

        Assert.Equal(30, badge.LocalAngle);
    }

    [Fact]
    public void BooleansAndFloatsDriveLayersOfTheirOwn()
    {
        var animator = badge.Add(new Animator { UsesRealTime = true }
            .Toggle("Out", new Timeline().Move(badge, (0, -1, 0), (1, 1, 0, Ease.Linear)))
            .While("Urgent", new Timeline().Scale(badge, (0, 2)))
            .Blend("Lean", new Timeline().Rotate(badge, (0, 0)), new Timeline().Rotate(badge, (0, 40))));
        // With game time stopped, the animator advances because it uses real time.
        Time.Scale = 0;
        animator.SetBool("Out", true);
        animator.SetBool("Urgent", true);
        animator.SetFloat("Lean", 0.25f);
        Game.Wait(2);
        // Each layer adds its part: 10 + 1 from Out, scale 2 from Urgent, and a quarter of the way
        // from 0 to 40 degrees from Lean.
        Assert.Equal((11, 2, 10), (badge.LocalPosition.X, badge.LocalScale.X, badge.LocalAngle));

        // Whoever moves the node meanwhile gives it a new rest.
        badge.LocalPosition = new Vector3(20, 0, 0);
        animator.SetBool("Out", false);
        animator.SetBool("Urgent", false);
        Game.Wait(2);
        // Switched off, Out goes back to its first key and not to rest, so x is 20 - 1. Urgent
        // gives the scale back.
        Assert.Equal((19, 1), (badge.LocalPosition.X, badge.LocalScale.X));
    }

    [Fact]
    public void AMotionNeverStraysFromItsRest()
    {
        badge.Add(new Motion { Bob = 0.5f, Drift = new Vector2(3, 0), DriftSpan = 4, Phase = 0 });
        Game.Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(11.5f, 0.5f, 0), badge.LocalPosition), tolerance: 0.01f);

        // This makes 40 seconds in all, ten whole spans of 4, after which the drift is back at its
        // start.
        Game.Wait(39.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, 0), badge.LocalPosition), tolerance: 0.01f);
    }

    [Fact]
    public void AMovieCoversTheGameInItsOwnShapeUntilItEnds()
    {
        Templates.Register("intro.mp4", () => new Node().With(new Movie { Seconds = 1, Size = new Vector2(0.5f) }, new Node().With(Square(Red))));
        Add(Square(Green, order: 900)).LocalScale = new Vector3(20);

        var playback = MoviePlayer.Play("intro.mp4");
        Game.Wait(0.9f);
        // The movie is square: red fills it up to its corner, and beyond its side black hides the
        // green that otherwise covers the view.
        studio.Sees((2.4f, 2.4f, Red), (2.6f, 0, Color.Black));
        Assert.False(playback.IsDone);

        Game.Wait(0.2f);
        studio.Sees((0, 0, Green));
        Assert.True(playback.IsDone);
        // A movie that is not registered counts as done at once, so whoever waits for it is not
        // held up.
        Assert.Single(Game.FailuresOf(() => Assert.True(MoviePlayer.Play("lost.mp4").IsDone)));
    }
}
