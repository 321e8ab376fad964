/*
 * Pins down the delivery rules of the event bus: who hears an event, in which order, and when a
 * change of listeners takes effect. Listeners write to the inherited Heard list, and AssertHeard
 * compares and then empties it, so each check covers only what came since the last one.
 */
using Brewtide.Framework;

namespace Brewtide.Tests.Framework;

public sealed class EventManagerTests : FrameworkTest
{
    [Fact]
    public void DeliversOnceToEachListenerOfTheExactClassInOrder()
    {
        Bus.AddListener<GameEvent>(_ => Heard.Add("base"));
        Bus.AddListener<Ping>(B);
        Bus.AddListener<Ping>(A);
        Bus.AddListener<Ping>(B);
        Bus.TriggerEvent(new Ping());
        // B was added first and again last, yet it is heard once and in its first place. The
        // GameEvent listener hears nothing, because a Ping is not delivered to listeners of its
        // base class.
        AssertHeard("B", "A");

        Bus.RemoveListener<Ping>(A);
        Bus.RemoveListener<Ping>(B);
        Bus.TriggerEvent(new Ping());
        AssertHeard();
        Assert.EndsWith("Ping has no listeners", Game.Logged[^1].Message);
    }

    [Fact]
    public void ChangesMadeDuringADeliveryCountFromTheNext()
    {
        Bus.AddListenerOnce<Ping>(_ =>
        {
            Bus.RemoveListener<Ping>(A);
            Bus.AddListener<Ping>(B);
        });
        Bus.AddListener<Ping>(A);

        Bus.TriggerEvent(new Ping());
        // A is removed before its turn but is still heard, and B, added in the same delivery, has
        // to wait for the next event.
        AssertHeard("A");
        Bus.TriggerEvent(new Ping());
        AssertHeard("B");
    }

    [Fact]
    public void OnceEndsOnlyASubscriptionThatWasMadeSo()
    {
        Bus.AddListenerOnce<Ping>(A);
        Bus.AddListener<Ping>(B);
        Bus.AddListenerOnce<Ping>(B);

        Bus.TriggerEvent(new Ping());
        Bus.TriggerEvent(new Ping());

        // The later AddListenerOnce does not turn B's lasting subscription into a single one, so
        // only A drops out after the first event.
        AssertHeard("A", "B", "B");
        Assert.False(Bus.HasListener<Ping>(A));
    }

    [Fact]
    public void TheQueueIsDrainedWithinItsBudget()
    {
        // Without a listener the event is refused, so it does not count among the four queued
        // below.
        Assert.False(Bus.QueueEvent(new Ping()));
        Bus.AddListener<Ping>(A);
        (Bus.LimitQueueProcesing, Bus.QueueProcessTime) = (true, 2.5f * Headless.FrameSeconds);
        for (var i = 0; i < 4; i++)
        {
            Bus.QueueEvent(new Ping());
        }

        // The counts fit a charge of one frame time per event: two events stay within 2.5 frames,
        // the third passes the limit and ends the pass, and the fourth is left for the next step.
        Game.Step();
        AssertHeard("A", "A", "A");
        Game.Step();
        AssertHeard("A");
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var ping = new Ping();
        var count = 0;
        Bus.AddListener<Ping>(_ => count++);
        Bus.AddListener<Ping>(_ => count += 10);
        // A first delivery gets one-time allocations out of the way before measuring.
        Bus.TriggerEvent(ping);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Bus.TriggerEvent(ping);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two deliveries of 1 + 10 make 22, which proves that the measured call reached both
        // listeners.
        Assert.Equal(22, count);
    }

    [Fact]
    public void TheFirstBusOutlivesScenesAndLaterBuses()
    {
        Assert.Same(Bus, EventManager.Instance);
        LoadEmptyScene();
        var second = Spawn(new EventManager());
        // The surplus bus is gone only after a step.
        Game.Step();

        Assert.False(second.IsAlive());
        Assert.Same(Bus, EventManager.Instance);
    }

    private void A(Ping e) => Heard.Add("A");

    private void B(Ping e) => Heard.Add("B");

    private sealed class Ping : GameEvent;
}
