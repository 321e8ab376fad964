namespace Brewtide.Engine;

/// <summary>Corners, their texture coordinates (0 to 1, v up), and three indices for each triangle.</summary>
internal readonly ref struct Triangles(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices)
{
    public ReadOnlySpan<Vector2> Points { get; } = points;

    public ReadOnlySpan<Vector2> Uvs { get; } = uvs;

    public ReadOnlySpan<int> Indices { get; } = indices;

    /// <summary>The two triangles of four corners that are given in a ring.</summary>
    public static int[] QuadIndices { get; } = [0, 1, 2, 0, 2, 3];
}
