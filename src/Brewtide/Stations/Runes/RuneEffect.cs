namespace Brewtide.Stations;

/// <summary>The particles that a rune carries, or leaves on a cup.</summary>
public class RuneEffect : Component
{
    public required List<ParticleSystem> particleSystems;
    public SpriteRenderer? sprite;

    public virtual void PlayEffect()
    {
    }

    public virtual void SetRuneSprite(SpriteRenderer renderer) => sprite = renderer;
}
