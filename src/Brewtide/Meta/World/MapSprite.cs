/*
 * Moves a map decoration by one routine at a time. LoadMapSprite must come first, as it places the
 * node and keeps the instance whose two positions the drift runs between. Bounce then starts an
 * endless bob, and AnimateOut replaces it with a drift that ends by destroying the node.
 */
using Vexlore.AssetLoader;
using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>A decoration of the map that can float in place, or drift away for good.</summary>
public sealed class MapSprite : Component
{
    private const float LeastBob = 0.005f;
    private const float MostBob = 0.01f;
    private const float SlowestBob = 2.5f;
    private const float FastestBob = 3.5f;

    public MapSpriteInstance instance = new("", Vector3.Zero);
    public required SpriteRenderer spriteRenderer;
    public float speed = 0.5f;

    private Routine? routine;

    public void LoadMapSprite(MapSpriteInstance placed, AssetLocation location)
    {
        instance = placed;
        spriteRenderer.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(location.assetName);
        (Node.Position, Node.LocalScale, Node.Rotation) = (placed.position, Vector3.One, Quaternion.Identity);
    }

    public void Bounce(float offset) => Begin(Float(offset));

    public void AnimateOut() => Begin(DriftAway());

    private void Begin(IEnumerator<Wait> motion)
    {
        // Both motions write Node.Position each frame, so the running one has to stop before the
        // next begins.
        routine?.Stop();
        routine = StartRoutine(motion);
    }

    private IEnumerator<Wait> Float(float offset)
    {
        var start = Node.Position;
        var height = float.Lerp(LeastBob, MostBob, Chance.Decoration.Value);
        var rate = float.Lerp(SlowestBob, FastestBob, Chance.Decoration.Value);
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            // The offset is a phase in radians, so sprites given different ones bob out of step.
            // At a rate of 2.5 a full bob takes 2π / 2.5, about 2.5 seconds.
            Node.Position = start with { Y = start.Y + (height * MathF.Sin(offset + (elapsed * rate))) };
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DriftAway()
    {
        // At a speed of 0.5 the drift lasts 1 / 0.5 = 2 seconds.
        var drift = Lapse.StartWithThisFrame(1 / speed);
        for (var progress = 0f; progress < 1;)
        {
            progress = drift.Progress;
            Node.Position = Vector3.Lerp(instance.position, instance.offPosition, progress);
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
