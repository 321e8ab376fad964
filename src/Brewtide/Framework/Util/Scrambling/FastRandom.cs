namespace Vexlore.Util;

/// <summary>A tiny linear congruential generator: the same seed always gives the same numbers.</summary>
public struct FastRandom(int seed)
{
    private const uint Multiplier = 1664525;
    private const uint Increment = 1013904223;

    private uint state = unchecked((uint)seed);

    /// <summary>A number from 0 up to, but not including, the limit.</summary>
    public int Next(int limit)
    {
        state = unchecked((state * Multiplier) + Increment);
        return (int)(((long)state * limit) >> 32);
    }
}
