namespace Brewtide.Engine;

// A graphics driver compiles a shader when it first draws with it, which can take several frames' time.
public sealed partial class DrawContext
{
    private readonly Queue<Shader> unrehearsed = new();
    private readonly HashSet<Shader> rehearsed = [];

    internal void Rehearse(Shader shader)
    {
        if (rehearsed.Add(shader))
        {
            unrehearsed.Enqueue(shader);
        }
    }

    /// <summary>Draws one clear pixel with the next shader in line.</summary>
    private void RehearseNext()
    {
        if (IsOnDevice && unrehearsed.TryDequeue(out var shader))
        {
            toScreen = Matrix3x2.Identity;
            Use(null, shader.Blend);
            SetProgram(new Material(shader), Texture.Blank.FixedPixels!.Clamped, Color.White, Vector2.One);
            ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
            batch.Add(new Triangles(corners, corners, Triangles.QuadIndices), toScreen, Rect.Unit, SkiaSharp.SKColors.White);
        }
    }
}
