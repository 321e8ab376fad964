using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>A seasonal drop was picked up from the counter.</summary>
public sealed class EventDropPressEvent : GameEvent;
