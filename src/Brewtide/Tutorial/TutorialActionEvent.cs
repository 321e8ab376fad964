using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>A tutorial's command to whoever knows its key.</summary>
public sealed class TutorialActionEvent(string eventKey, ActionSearchTable table, Template? template = null) : GameEvent
{
    public readonly string eventKey = eventKey;
    public readonly ActionSearchTable table = table;
    public readonly Template? template = template;
}
