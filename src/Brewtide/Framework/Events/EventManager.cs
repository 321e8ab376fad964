using Nimbit;

namespace Brewtide.Framework;

/// <summary>The game's bus. An event reaches the listeners of its exact class at once, in subscription order.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public delegate void EventDelegate<T>(T e) where T : GameEvent;

    internal delegate void EventDelegate(GameEvent e);

    public bool LimitQueueProcesing;
    public float QueueProcessTime;

    private readonly EventBus bus = new();

    /// <summary>Subscribes the listener, unless it is subscribed already.</summary>
    public void AddListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Add(listener, once: false);

    /// <summary>Subscribes the listener for one event, unless it is subscribed already.</summary>
    public void AddListenerOnce<T>(EventDelegate<T> listener) where T : GameEvent => bus.Add(listener, once: true);

    /// <summary>Ends the subscription. A delivery that is under way still reaches the listener.</summary>
    public void RemoveListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Remove(listener);

    public bool HasListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Has(listener);

    public void RemoveAll() => bus.RemoveAll();

    public void TriggerEvent(GameEvent e) => bus.Trigger(e);

    /// <summary>Holds the event for the bus's next update. It is dropped if nobody listens for it now.</summary>
    public bool QueueEvent(GameEvent e) => bus.Enqueue(e);

    protected override void OnCreate()
    {
        if (Cached is { } other && other != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnUpdate() => bus.Drain(LimitQueueProcesing, QueueProcessTime);

    protected override void OnQuit()
    {
        bus.Shut();
        base.OnQuit();
    }
}
