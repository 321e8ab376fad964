using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>Coins are ready to fly. The day's screen knows where its counter is, and sends them there.</summary>
public sealed class TipParticleSpawnEvent(Node particle, Vector3 worldPosition) : GameEvent
{
    public readonly Node particle = particle;
    public readonly Vector3 worldPosition = worldPosition;
}
