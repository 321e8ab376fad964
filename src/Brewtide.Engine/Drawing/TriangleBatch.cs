using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>Triangles that share one paint, gathered so that they cost one drawing call.</summary>
internal sealed class TriangleBatch
{
    public const int MostCorners = 8192;
    private const int MostIndices = MostCorners * 3;

    private readonly Vector2[] points = new Vector2[MostCorners];
    private readonly Vector2[] uvs = new Vector2[MostCorners];
    private readonly SKColor[] colors = new SKColor[MostCorners];
    private readonly ushort[] indices = new ushort[MostIndices];
    private int cornerCount;
    private int indexCount;

    public bool IsEmpty => indexCount == 0;

    public bool HasRoomFor(in Triangles triangles) =>
        cornerCount + triangles.Points.Length <= MostCorners && indexCount + triangles.Indices.Length <= MostIndices;

    /// <summary>Fades the corners that are added while it is set.</summary>
    public CoarseCut? Cut { get; set; }

    /// <param name="part">The part of the paint's texture that the triangles' own coordinates span.</param>
    public void Add(in Triangles triangles, in Matrix3x2 toScreen, Rect part, SKColor color)
    {
        foreach (var index in triangles.Indices)
        {
            indices[indexCount++] = (ushort)(cornerCount + index);
        }

        for (var i = 0; i < triangles.Points.Length; i++, cornerCount++)
        {
            points[cornerCount] = Vector2.Transform(triangles.Points[i], toScreen);
            uvs[cornerCount] = part.Min + (triangles.Uvs[i] * part.Size);
            colors[cornerCount] = Cut is { } cut ? color.WithAlpha((byte)(color.Alpha * cut.At(points[cornerCount]))) : color;
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        SkiaCalls.DrawTriangles(canvas, points.AsSpan(0, cornerCount), uvs.AsSpan(0, cornerCount),
            colors.AsSpan(0, cornerCount), indices.AsSpan(0, indexCount), paint);
        Clear();
    }

    public void Clear() => cornerCount = indexCount = 0;
}
