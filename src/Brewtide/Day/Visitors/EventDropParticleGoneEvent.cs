using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>A seasonal drop has reached its panel.</summary>
public sealed class EventDropParticleGoneEvent : GameEvent;
