namespace Brewtide.Framework;

/// <summary>Scrolls the picture of its node's renderer at a steady speed.</summary>
public sealed class TextureOffseter : Component
{
    /// <summary>In pictures a second.</summary>
    public Vector2 offsetVector;

    private Renderer myRenderer => field ??= Node.Require<Renderer>();

    protected override void OnUpdate() => myRenderer.OwnMaterial.MainTextureOffset += offsetVector * Time.Delta;
}
