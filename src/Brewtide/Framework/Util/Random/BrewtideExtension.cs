namespace Brewtide.Framework;

/// <summary>Shuffles lists with the game's own chance, so that a seed replays the order.</summary>
public static class BrewtideExtension
{
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, static count => Chance.Range(0, count));

    internal static void Shuffle<T>(IList<T> list, Func<int, int> pickBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = pickBelow(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
