/*
 * Passes its calls to an EventBus of its own, so subscriptions and events here do not mix with
 * those of the game's bus. TriggerEvent delivers at once, whereas QueueEvent leaves the event for
 * OnUpdate to drain.
 */
using Brewtide.Framework;
using Vexlore.Util;
using static Brewtide.Framework.EventManager;

namespace Vexlore.Events;

/// <summary>A second bus, apart from the game's, that creates itself on first use.</summary>
public sealed class EventManager : SingletonBehaviour<EventManager>
{
    public bool LimitQueueProcesing;
    /// <summary>
    /// Counts only while LimitQueueProcesing is set; otherwise an update drains the queue until it
    /// is empty.
    /// </summary>
    public float QueueProcessTime;

    private readonly EventBus bus = new();

    public void AddListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Add(listener, once: false);

    public void AddListenerOnce<T>(EventDelegate<T> listener) where T : GameEvent => bus.Add(listener, once: true);

    public void RemoveListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Remove(listener);

    public bool HasListener<T>(EventDelegate<T> listener) where T : GameEvent => bus.Has(listener);

    public void RemoveAll() => bus.RemoveAll();

    public void TriggerEvent(GameEvent e) => bus.Trigger(e);

    /// <summary>
    /// Returns false, and keeps nothing, when the event's class has no listener at the moment.
    /// </summary>
    public bool QueueEvent(GameEvent e) => bus.Enqueue(e);

    protected override void OnUpdate() => bus.Drain(LimitQueueProcesing, QueueProcessTime);

    protected override void OnQuit()
    {
        bus.Shut();
        base.OnQuit();
    }
}
