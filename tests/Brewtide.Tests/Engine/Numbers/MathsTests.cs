/*
 * Compares the engine's Euler conversion with the system quaternion, for turns about each axis
 * alone and about all three at once.
 */
namespace Brewtide.Tests.Engine.Numbers;

public sealed class MathsTests
{
    [Fact]
    public void Euler_angles_turn_to_the_bit_as_the_system_quaternion_does()
    {
        float[] odd = [0f, -0f, 90f, -180f, 1e-30f, 3.7e5f, 1e9f, float.MaxValue, float.NaN, float.NegativeInfinity];
        // 5761 quarters from -2880 give -720 to 720 degrees, two full turns each way.
        var angles = Enumerable.Range(-2880, 5761).Select(quarter => quarter / 4f).Concat(odd);
        foreach (var angle in angles)
        {
            foreach (var degrees in (Vector3[])[new(0, 0, angle), new(angle, 0, 0), new(0, angle, 0), new(angle, angle / 3, -angle / 7)])
            {
                var radians = Vector3.DegreesToRadians(degrees);
                var expected = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
                Assert.Equal(Bits(expected), Bits(Maths.FromEuler(degrees)));
            }
        }
    }

    /// <summary>
    /// Raw bits tell 0 from -0, which compare as equal floats, and one NaN from another.
    /// </summary>
    private static (int, int, int, int) Bits(Quaternion q) => (
        BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y),
        BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
