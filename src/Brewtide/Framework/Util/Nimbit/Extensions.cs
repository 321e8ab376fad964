namespace Nimbit;

/// <inheritdoc cref="Vexlore.Util.Extensions"/>
public static class Extensions
{
    public static void Shuffle<T>(IList<T> list) => Vexlore.Util.Extensions.Shuffle(list);
}
