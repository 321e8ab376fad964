namespace Brewtide.Data;

/// <summary>An effect that follows one bone of a customer.</summary>
public sealed record CustomerParticle(Template particlePrefab, string attachToPart);
