using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>A seasonal drop is ready to fly. The day's screen sends it to its panel.</summary>
public sealed class DropParticleSpawnEvent(Node particle, Vector3 worldPosition) : GameEvent
{
    public readonly Node particle = particle;
    public readonly Vector3 worldPosition = worldPosition;
}
