/*
 * Routes each event to the listeners of its exact runtime class. Two tables describe the same
 * subscriptions and must change together: chains keeps them by event type in delivery order, and
 * subscriptions finds one by its listener. Trigger delivers at once, while Enqueue stores an event
 * until Drain hands it to Trigger.
 */
namespace Brewtide.Framework;

/// <summary>The subscriptions and the queue behind an event manager.</summary>
internal sealed class EventBus
{
    // A chain is replaced, never changed, so a delivery can walk it while its listeners come and go.
    private readonly Dictionary<Type, Subscription[]> chains = [];
    /// <summary>
    /// Delegates compare by method and target, so a newly made delegate for the same method and
    /// object finds the earlier subscription.
    /// </summary>
    private readonly Dictionary<Delegate, Subscription> subscriptions = [];
    private readonly Queue<GameEvent> queue = new();

    public void Add<T>(EventManager.EventDelegate<T> listener, bool once) where T : GameEvent
    {
        if (Has(listener))
        {
            return;
        }

        // The wrapper lets listeners of different event classes share one delegate type. Its cast
        // holds because Trigger looks chains up by the exact class, which is T here.
        var subscription = new Subscription(typeof(T), listener, e => listener((T)e), once);
        subscriptions.Add(listener, subscription);
        chains[typeof(T)] = [.. chains.GetValueOrDefault(typeof(T), []), subscription];
    }

    public bool Has(Delegate listener) => subscriptions.ContainsKey(listener);

    public void Remove(Delegate listener)
    {
        if (!subscriptions.Remove(listener, out var ended))
        {
            return;
        }

        var rest = Array.FindAll(chains[ended.EventType], other => other != ended);
        // An empty chain is dropped, so that having an entry means having a listener, which
        // Trigger and Enqueue rely on.
        if (rest.Length == 0)
        {
            chains.Remove(ended.EventType);
        }
        else
        {
            chains[ended.EventType] = rest;
        }
    }

    public void RemoveAll()
    {
        chains.Clear();
        subscriptions.Clear();
    }

    public void Trigger(GameEvent e)
    {
        if (!chains.TryGetValue(e.GetType(), out var chain))
        {
            Log.Warning($"Event: {e.GetType().FullName} has no listeners");
            return;
        }

        foreach (var subscription in chain)
        {
            subscription.Deliver(e);
        }

        // One-time subscriptions end only after the whole chain has been served.
        foreach (var subscription in chain)
        {
            // A listener that subscribed anew during the delivery keeps its new subscription.
            if (subscription.Once && subscriptions.GetValueOrDefault(subscription.Listener) == subscription)
            {
                Remove(subscription.Listener);
            }
        }
    }

    public bool Enqueue(GameEvent e)
    {
        // Listeners are checked now and again on delivery: if they leave in between, Trigger only
        // logs a warning.
        if (!chains.ContainsKey(e.GetType()))
        {
            Log.Warning($"EventManager: QueueEvent failed due to no listeners for event: {e.GetType().FullName}");
            return false;
        }

        queue.Enqueue(e);
        return true;
    }

    /// <summary>Delivers queued events. When limited, each is charged one frame's time against the budget.</summary>
    public void Drain(bool limited, float budget)
    {
        // The budget is tested before each event, so a limited call with a budget of 0 still
        // delivers one. With 0.03 and a frame time of 0.016 it delivers two, as 0.032 is then
        // over. Undelivered events wait for the next call.
        var spent = 0f;
        while (!(limited && spent > budget) && queue.TryDequeue(out var e))
        {
            Trigger(e);
            spent += Time.Delta;
        }
    }

    public void Shut()
    {
        RemoveAll();
        queue.Clear();
    }

    private sealed class Subscription(Type eventType, Delegate listener, EventManager.EventDelegate deliver, bool once)
    {
        public Type EventType => eventType;
        public Delegate Listener => listener;
        public EventManager.EventDelegate Deliver => deliver;
        public bool Once => once;
    }
}
