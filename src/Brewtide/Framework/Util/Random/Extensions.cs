using Brewtide.Framework;

namespace Vexlore.Util;

/// <summary>Shuffles lists without drawing on the game's chance.</summary>
public static class Extensions
{
    public static void Shuffle<T>(IList<T> list) => BrewtideExtension.Shuffle(list, ThreadSafeRandom.Local.Next);
}
