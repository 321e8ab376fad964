namespace Brewtide.Framework;

/// <summary>Paints a round gradient, and makes it the picture of a mesh.</summary>
public sealed class RadialMaskMaker : Component
{
    public Vector2 dimensions = new(512);

    /// <summary>In fractions of the picture, from its lower left corner.</summary>
    public Vector2 center = new(0.5f, 0.3f);

    /// <summary>How steeply the colour changes inward from half a width away.</summary>
    public float maskThreshold = 2;
    public Color startColor = Color.White;
    public Color endColor = Color.Black;
    public required MeshRenderer meshRenderer;

    public Texture? mask { get; private set; }

    protected override void OnCreate()
    {
        var (width, height) = ((int)dimensions.X, (int)dimensions.Y);
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var distance = Vector2.Distance(new Vector2(i % width, i / width), dimensions * center) / width;
            pixels[i] = Color.Lerp(endColor, startColor, Maths.Clamp01(maskThreshold * (0.5f - distance)));
        }

        meshRenderer.OwnMaterial.MainTexture = mask = Texture.FromPixels(width, height, pixels);
    }
}
