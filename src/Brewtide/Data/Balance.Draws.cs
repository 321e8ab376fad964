namespace Brewtide.Data;

public static partial class Balance
{
    /// <summary>An index, each as likely as its weight. At least one weight must be positive.</summary>
    public static int WeightedRandomizer(int[] weights)
    {
        var ticket = Chance.Range(0, weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            ticket -= weights[i];
            if (ticket < 0)
            {
                return i;
            }
        }

        throw new ArgumentException("No weight is positive.", nameof(weights));
    }

    /// <summary>
    /// Splits <paramref name="sum"/> at random into parts of at most <paramref name="max"/>. With
    /// <paramref name="allowZero"/> a part may get nothing, and is then left out.
    /// </summary>
    public static int[] SequenceGenerator(int sum, int length, int max, bool allowZero)
    {
        var parts = new int[length];
        if (length * max < sum)
        {
            Array.Fill(parts, max);
            return parts;
        }

        if (!allowZero)
        {
            Array.Fill(parts, 1);
            sum -= length;
        }

        var cursor = 0;
        while (sum > 0)
        {
            if (parts[cursor] < max && Chance.Value < 0.5f)
            {
                parts[cursor]++;
                sum--;
            }

            if (Chance.Value < 0.5f)
            {
                cursor = (cursor + 1) % length;
            }
        }

        return allowZero ? Array.FindAll(parts, part => part > 0) : parts;
    }

    public static string GetRandomValueFromList(List<string> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Shuffles the array in place, and returns it.</summary>
    public static int[] Shuffle(int[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var other = Chance.Range(i, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }

        return array;
    }
}
