using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>The day's time is up.</summary>
public sealed class TimeRoutineEvent : GameEvent;
