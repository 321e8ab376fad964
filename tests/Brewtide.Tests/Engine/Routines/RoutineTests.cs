/*
 * Checks on which frame a routine resumes after a wait. A test starts After on a host component,
 * steps the game and reads endFrame, which holds the frame number at the end of the wait, or null
 * while it has not ended. The game must exist before the host is added to the scene, and the field
 * initialisers run in that order.
 */
namespace Brewtide.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly Component host = Scene.Add(new Node()).Add(new Host());
    private int? endFrame;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 60 frames a second, half a second takes 30 frames, or 15 at double scale. At scale 0 it
    /// never passes, yet a wait of zero still ends on frame 1, and a real wait ignores the scale.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, false, 30)]
    [InlineData(2, 0.5f, false, 15)]
    [InlineData(0, 0.5f, false, null)]
    [InlineData(0, 0, false, 1)]
    [InlineData(0, 0.5f, true, 30)]
    public void Seconds_pass_by_the_time_scale_unless_they_are_real(float scale, float seconds, bool real, int? frame)
    {
        Time.Scale = scale;
        host.StartRoutine(After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        game.Step(60);
        Assert.Equal(frame, endFrame);
    }

    // Frame times are floats: 1/60 s is stored a little long and 0.02 s a little short, so neither adds up exactly.
    [Theory]
    [InlineData(1 / 60f, 1, 60)]
    [InlineData(1 / 60f, 2, 120)]
    [InlineData(0.02f, 0.5f, 25)]
    [InlineData(0.02f, 1, 50)]
    [InlineData(0.1f, 3, 30)]
    public void A_wait_of_seconds_ends_on_the_first_frame_at_which_they_have_passed(float frame, float seconds, int frames)
    {
        host.StartRoutine(After(Wait.Seconds(seconds)));
        for (var step = 1; step < frames; step++)
        {
            game.Runtime.Step(frame);
        }

        Assert.Null(endFrame);
        game.Runtime.Step(frame);
        Assert.Equal(frames, endFrame);
    }

    [Fact]
    public void A_waiter_resumes_in_the_frame_that_the_other_ends_and_never_when_it_is_stopped()
    {
        host.StartRoutine(After(host.StartRoutine(Frames(3))));
        game.Step(5);
        Assert.Equal(3, endFrame);

        endFrame = null;
        var inner = host.StartRoutine(Frames(3));
        host.StartRoutine(After(inner));
        inner.Stop();
        game.Step(5);
        Assert.Null(endFrame);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, null)]
    public void Routines_outlast_a_disabled_host_but_not_an_inactive_node(bool nodeStaysActive, int? frame)
    {
        host.StartRoutine(After(Wait.Frame));
        host.Enabled = false;
        // Switching the node off drops the routine for good: switching it on again on the next
        // line does not bring it back.
        host.Node.SetActive(nodeStaysActive);
        host.Node.SetActive(true);
        game.Step(2);
        Assert.Equal(frame, endFrame);
    }

    [Fact]
    public void A_stall_does_not_jump_the_clock_and_posted_callbacks_wait_for_the_next_frame()
    {
        // The outer callback runs in frame 1 and posts the inner one, which is therefore left for
        // frame 2.
        MainThread.Post(() => MainThread.Post(() => endFrame = Time.Frame));
        game.Runtime.Step(30);
        Assert.InRange(Time.Now, 0, 0.2f);
        game.Step();
        Assert.Equal(2, endFrame);
    }

    private static IEnumerator<Wait> Frames(int count) => Enumerable.Repeat(Wait.Frame, count).GetEnumerator();

    private IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
        endFrame = Time.Frame;
    }

    private sealed class Host : Component;
}
