using System.Globalization;

namespace Vexlore.Util;

/// <summary>Rearranges the bits of an integer, reversibly, in an order that a key decides.</summary>
public static class IntBitModifier
{
    private const int BitCount = 32;

    public static int ShuffleBits(int value, int key) => SwapAll(value, key, backwards: false);

    public static int UnshuffleBits(int value, int key) => SwapAll(value, key, backwards: true);

    public static int SwapBits(int value, int first, int second)
    {
        var differ = ((value >> first) ^ (value >> second)) & 1;
        return value ^ ((differ << first) | (differ << second));
    }

    public static string ToBinaryString(int value) => value.ToString("B32", CultureInfo.InvariantCulture);

    private static int SwapAll(int value, int key, bool backwards)
    {
        var random = new FastRandom(key);
        Span<int> partners = stackalloc int[BitCount];
        foreach (ref var partner in partners)
        {
            partner = random.Next(BitCount);
        }

        for (var i = 0; i < BitCount; i++)
        {
            var bit = backwards ? BitCount - 1 - i : i;
            value = SwapBits(value, bit, partners[bit]);
        }

        return value;
    }
}
