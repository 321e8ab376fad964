using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>How many seasonal drops have been collected today.</summary>
public sealed class EasterEggChangeEvent(int easterEggs) : GameEvent
{
    public readonly int easterEggs = easterEggs;
}
