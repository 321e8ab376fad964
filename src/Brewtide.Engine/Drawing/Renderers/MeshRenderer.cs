/*
 * Turns a mesh from world units into pixels of art at each draw and hands it to the context, with
 * UVs scaled and shifted by the material. Both arrays are kept between draws and refilled each
 * time, so changed vertices show at once. With no material, or with neither a mesh nor a main
 * texture, nothing is drawn.
 */
namespace Brewtide.Engine;

/// <summary>
/// Draws its material's main texture, or plain colour, over a mesh. Without a mesh, the texture is drawn where its
/// sprite would be.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private Vector2[] points = [];
    private Vector2[] uvs = [];

    public Mesh? Mesh { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (Material is not { } material)
        {
            return;
        }

        context.SetTransform(PixelsToWorld);
        var texture = material.MainTexture ?? Texture.White;
        if (Mesh is not null)
        {
            Draw(context, Mesh, texture, material);
        }
        else if (material.MainTexture is not null && context.PixelsFor(texture, Vector2.One) is { } pixels)
        {
            var rect = texture.Art?.Source.Area ?? Rect.Around(Vector2.Zero, texture.Size);
            context.DrawQuad(pixels, rect, Rect.Unit, Color.White, material);
        }
    }

    private void Draw(DrawContext context, Mesh mesh, Texture texture, Material material)
    {
        if (points.Length != mesh.Vertices.Length)
        {
            points = new Vector2[mesh.Vertices.Length];
            uvs = new Vector2[mesh.Vertices.Length];
        }

        // Whole repeats are dropped, so 5.25 becomes 0.25: a scrolling offset stays small, and a
        // whole one counts as none below.
        var offset = material.MainTextureOffset - Vector2.Truncate(material.MainTextureOffset);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = mesh.Vertices[i].XY() * Sprite.PixelsPerUnit;
            uvs[i] = (mesh.Uvs[i] * material.MainTextureScale) + offset;
        }

        // One repeat in pixels: 2 units at a scale of 4 give 2 * 128 / 4 = 64.
        var size = mesh.FirstSize * Sprite.PixelsPerUnit / Vector2.Abs(material.MainTextureScale);
        var repeats = offset != Vector2.Zero || material.MainTextureScale != Vector2.One;
        var triangles = new Triangles(points, uvs, mesh.Triangles);
        context.Draw(context.PixelsFor(texture, size / texture.Size), triangles, size, Color.White, material, repeats);
    }
}
