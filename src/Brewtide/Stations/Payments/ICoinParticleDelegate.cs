namespace Brewtide.Stations;

/// <summary>Whoever sent a flight off, and wants to know when it has landed.</summary>
public interface ICoinParticleDelegate
{
    void ParticleGone();
}
