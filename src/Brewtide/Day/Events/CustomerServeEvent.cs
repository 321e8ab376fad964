using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>How many customers have left happy today.</summary>
public sealed class CustomerServeEvent(int customers) : GameEvent
{
    public readonly int customers = customers;
}
