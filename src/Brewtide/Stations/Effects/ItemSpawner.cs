/*
 * Releases coloured drops one at a time from a spout's position. The Spawn overloads all end in
 * the Drip routine, and each call starts a routine of its own, so several runs can overlap.
 */
namespace Brewtide.Stations;

/// <summary>A spout of <see cref="ColorParticle"/>s.</summary>
public sealed class ItemSpawner : Component
{
    private const float Scatter = 0.01f;

    public required Template item;
    public required Node transformParent;
    public required Node positionValue;

    public static Color RandomColor() => Chance.Decoration.Pick<Color>([new(1, 0, 0), new(0, 0, 1), new(0, 1, 0)]);

    public void Spawn() => SpawnContinuous(count: 1, delay: 0);

    public void SpawnContinuous(int count, float delay) => SpawnContinuous(count, delay, Color.White);

    public void SpawnContinuous(int count, float delay, Color color) => StartRoutine(Drip(count, delay, color));

    private IEnumerator<Wait> Drip(int count, float delay, Color color)
    {
        for (; count > 0; count--)
        {
            // Read anew for each drop, so the drops follow a spout that moves.
            var position = positionValue.Position + (Vector3.UnitX * Chance.Decoration.Range(-Scatter, Scatter));
            item.Instantiate(position, transformParent).Require<ColorParticle>().SetColor(color);
            yield return Wait.Seconds(delay);
        }
    }
}
