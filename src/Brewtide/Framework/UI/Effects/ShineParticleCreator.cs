namespace Brewtide.Framework;

/// <summary>Puts one copy of a particle effect under its node.</summary>
public sealed class ShineParticleCreator : Component
{
    public required Template shineParticle;

    protected override void OnStart()
    {
        var shine = shineParticle.Instantiate(Node);
        shine.LocalPosition = Vector3.Zero;
        shine.LocalScale = Vector3.One;
    }
}
