namespace Nimbit;

/// <inheritdoc cref="Vexlore.Util.ThreadSafeRandom"/>
public static class ThreadSafeRandom
{
    public static Random Local => Vexlore.Util.ThreadSafeRandom.Local;
}
