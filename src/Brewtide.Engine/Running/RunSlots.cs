/*
 * Keeps a run's values in cells, under slot numbers that are handed out once for the whole
 * process.
 */
namespace Brewtide.Engine;

/// <summary>One run's storage for every <see cref="PerRun{T}"/>.</summary>
internal sealed class RunSlots
{
    private static int reserved;

    private object?[] cells = new object?[256];

    public object? this[int slot]
    {
        // A slot past the end reads as null, so its value counts as not yet made.
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length)
            {
                Array.Resize(ref cells, slot * 2);
            }

            cells[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
