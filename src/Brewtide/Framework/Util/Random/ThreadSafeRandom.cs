namespace Vexlore.Util;

/// <summary>A generator for each thread, for chance that need not replay.</summary>
public static class ThreadSafeRandom
{
    private static readonly ThreadLocal<Random> generators =
        new(() => new Random(unchecked((Environment.TickCount * 31) + Environment.CurrentManagedThreadId)));

    public static Random Local => generators.Value!;
}
