using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>The day has entered a phase.</summary>
public sealed class GamePhaseEvent(GamePhase phase) : GameEvent
{
    public readonly GamePhase phase = phase;
}
