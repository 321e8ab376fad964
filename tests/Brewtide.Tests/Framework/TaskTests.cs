/*
 * Exercises routines that run over frames: the pausable Task wrapper, and the move and swap
 * actions started directly on a Host. Each test advances the game by hand and checks what has
 * happened after an exact number of frames or seconds, so the order of starting, stepping and
 * asserting is part of what is tested.
 */
using Nimbit;

namespace Brewtide.Tests.Framework;

public sealed class TaskTests : FrameworkTest
{
    [Fact]
    public void ATaskPausesResumesAndWindsDown()
    {
        var task = new Nimbit.Task(Spawn(new Host()), Ticks(), startImmediately: false);
        task.OnStateChanged += (_, state) => Heard.Add(state.ToString());

        // Pausing a task that has not started is silent. The start that follows runs the routine
        // to its first yield at once, so a tick is heard without a step.
        task.Pause();
        task.StartOrResume();
        AssertHeard("Running", "tick");

        task.Pause();
        // Three frames pass without a tick while paused.
        Game.Step(3);
        task.StartOrResume();
        Game.Step();
        AssertHeard("Paused", "Running", "tick");

        task.Stop();
        AssertHeard("Terminated");
        Game.Step(3);
        // Stopping announces Terminated at once and Finished only as frames pass; starting the
        // finished task again adds nothing.
        task.Start();
        AssertHeard("Finished");
    }

    [Fact]
    public void ATaskHonoursItsRoutinesWaits()
    {
        var task = new Nimbit.Task(Spawn(new Host()), Nap(), startImmediately: true);

        Game.Wait(0.9f);
        Assert.Equal(TaskState.Running, task.state);
        Game.Wait(0.2f);
        Assert.Equal(TaskState.Finished, task.state);

        static IEnumerator<Wait> Nap()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AMoveStartsOneFrameAlongAndCompletesAFrameAfterArriving()
    {
        const float Frame = 0.125f;
        var mover = Spawn(new Host());
        Game.Runtime.Step(Frame);
        // Four frames' worth of time over a distance of four, so each frame should move the object
        // by exactly one.
        var seconds = 4 * Time.Delta;

        mover.StartRoutine(Actions.MoveObject(mover, default, new(4, 0, 0), seconds, _ => Heard.Add("done"), true));
        for (var step = 1; step <= 4; step++)
        {
            // The position is already 1 before the first step of the loop, because the routine
            // makes its first move as it starts.
            Assert.Equal(step, mover.Node.Position.X, 0.001f);
            AssertHeard();
            Game.Runtime.Step(Frame);
        }

        AssertHeard("done");
    }

    /// <summary>
    /// The frame count is seconds divided by frame length, such as 0.3 / 0.1 = 3. Sums of such
    /// fractions can land just beside the duration, which must not cost or add a frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 60)]
    [InlineData(1 / 60f, 2, 120)]
    [InlineData(0.02f, 1, 50)]
    [InlineData(0.1f, 0.3f, 3)]
    public void AMoveArrivesOnTheLastFrameOfItsTimeAndCompletesOnTheFirstAfter(float frame, float seconds, int frames)
    {
        var mover = Spawn(new Host());
        Game.Runtime.Step(frame);
        mover.StartRoutine(Actions.MoveObject(mover, default, new(1, 0, 0), seconds, _ => Heard.Add("done"), true));
        // Runs one step fewer than the frame count, since starting the routine has already used
        // the first frame.
        for (var step = 1; step < frames; step++)
        {
            Game.Runtime.Step(frame);
        }

        Assert.Equal(1, mover.Node.Position.X);
        AssertHeard();
        Game.Runtime.Step(frame);
        AssertHeard("done");
    }

    [Fact]
    public void ASwapExchangesPlacesAndStandsStillWithTime()
    {
        var (a, b) = (Spawn(new Host()), Spawn(new Host()));
        b.Node.Position = Vector3.UnitY;
        Time.Scale = 0;
        // Lets a frame pass at zero scale before the swap begins, so that its first move is made
        // with no time elapsed.
        Game.Step();

        a.StartRoutine(Vexlore.Util.Actions.SmoothSwapObjects(a, b, 0.5f, null));
        Game.Wait(1);
        Assert.Equal(Vector3.Zero, a.Node.Position);

        Time.Scale = 1;
        Game.Wait(1);
        Assert.Equal((Vector3.UnitY, Vector3.Zero), (a.Node.Position, b.Node.Position));
    }

    /// <summary>
    /// Never ends by itself, so a task running it can finish only by being stopped.
    /// </summary>
    private IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            Heard.Add("tick");
            yield return Wait.Frame;
        }
    }
}
