namespace Brewtide.Engine;

/// <summary>Triangles in world units. The arrays are drawn as they stand, so they can be rewritten every frame.</summary>
public sealed class Mesh
{
    public Mesh(Vector3[] vertices, Vector2[] uvs, int[] triangles)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(uvs.Length, vertices.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, TriangleBatch.MostCorners);
        if (triangles.Length % 3 != 0 || triangles.Any(index => index < 0 || index >= vertices.Length))
        {
            throw new ArgumentException("Each triangle takes three indices of vertices.", nameof(triangles));
        }

        Vertices = vertices;
        Uvs = uvs;
        Triangles = triangles;
        FirstSize = Bounds.Size;
    }

    public Vector3[] Vertices { get; }

    /// <summary>From 0 to 1 over the texture, v up.</summary>
    public Vector2[] Uvs { get; }

    public int[] Triangles { get; }

    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in Vertices)
            {
                (min, max) = (Vector2.Min(min, vertex.XY()), Vector2.Max(max, vertex.XY()));
            }

            return Vertices.Length == 0 ? default : Rect.Between(min, max);
        }
    }

    /// <summary>The size that shaders are told, which holds still while the vertices wobble.</summary>
    internal Vector2 FirstSize { get; }

    public static Mesh Quad(Rect rect) => new(
        [new(rect.Min, 0), new(rect.Max.X, rect.Y, 0), new(rect.Max, 0), new(rect.X, rect.Max.Y, 0)],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        [.. Engine.Triangles.QuadIndices]);
}
