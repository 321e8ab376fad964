namespace Brewtide.Stations;

/// <summary>Fades its node's <see cref="ColorParticle"/> to <see cref="targetColor"/>.</summary>
public sealed class ColorLerp : Component
{
    public Color targetColor;

    /// <summary>The fade ends at <see cref="targetColor"/>, whatever <paramref name="end"/> is.</summary>
    public void LerpColor(Color start, Color end, float duration)
    {
        var particle = Node.Require<ColorParticle>();
        StartRoutine(Floor.Over(duration, progress => particle.SetColor(Color.Lerp(start, targetColor, progress))));
    }
}
