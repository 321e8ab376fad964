using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Something happened that a running tutorial may be waiting for.</summary>
public sealed class TutorialConditionEvent(string eventKey) : GameEvent
{
    public readonly string eventKey = eventKey;

    public static void Raise(string eventKey) => EventManager.Existing?.TriggerEvent(new TutorialConditionEvent(eventKey));
}
