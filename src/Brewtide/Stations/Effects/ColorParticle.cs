namespace Brewtide.Stations;

/// <summary>A drop of colour that blends with the drops it touches.</summary>
public sealed class ColorParticle : Component, IContactListener
{
    public Color currentColor = Color.White;
    public float bleedOffRate = 0.5f;
    public bool shouldMix = true;

    /// <summary>
    /// Gives both the colour that lies this far from the first's to the second's, unless they are alike.
    /// </summary>
    public static void MergeColors(ColorParticle a, ColorParticle b, float bleedOff)
    {
        if (a.currentColor != b.currentColor)
        {
            var mix = Color.Lerp(a.currentColor, b.currentColor, bleedOff).WithAlpha(1);
            a.SetColor(mix);
            b.SetColor(mix);
        }
    }

    public void SetColor(Color color) => currentColor = Node.Require<SpriteRenderer>().Color = color;

    public void OnContact(BoxCollider other)
    {
        if (shouldMix && other.Node.Get<ColorParticle>() is { } neighbour)
        {
            MergeColors(this, neighbour, bleedOffRate);
        }
    }
}
