using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>The fraction of the day that is left. It comes every frame, always as the same object.</summary>
public sealed class TimeChangeEvent(float time) : GameEvent
{
    public float time = time;
}
