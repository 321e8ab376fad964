/*
 * Builds a flat ribbon mesh along the y axis and moves its vertices sideways every frame.
 * CreateMesh sets up one centre and one wave offset per node, UpdateWater computes the offsets,
 * and PlaceEdges turns both into left and right vertices. The arrays must keep matching lengths,
 * so they are replaced together.
 */
namespace Brewtide.Stations;

/// <summary>Shapes the stream of a pouring cup: a ribbon that trembles, and sways more towards its end.</summary>
public sealed class LineFillRenderer : Component
{
    public int nodeCount = 10;
    public float ySpacing = 0.1f;
    public float pourWidth = 0.1f;
    public float amplitude = 1;
    public float waveWidth = 1;
    public float perlinHeight = 1;

    private Vector3[] centers = [];
    private float[] wave = [];
    private Mesh? mesh;
    private float timeElapsed;

    /// <summary>
    /// Builds the ribbon anew, this long. Without a length, its nodes are <see cref="ySpacing"/> apart.
    /// </summary>
    public void SetLength(float length) =>
        CreateMesh(nodeCount, length > 0 ? MathF.CopySign(length / (nodeCount - 1), ySpacing) : ySpacing);

    /// <summary>
    /// Spacing carries the direction: a negative one runs the ribbon downwards. The fresh offsets
    /// are zero, so it starts straight.
    /// </summary>
    public void CreateMesh(int nodes, float nodeSpacing)
    {
        (centers, wave) = (new Vector3[nodes], new float[nodes]);
        var (vertices, uvs) = (new Vector3[2 * nodes], new Vector2[2 * nodes]);
        List<int> triangles = [];
        for (var i = 0; i < nodes; i++)
        {
            // Node i owns vertices 2i and 2i + 1. With 10 nodes, v runs from 1 down to 0.1.
            var (edge, v) = (2 * i, 1 - ((float)i / nodes));
            centers[i] = new Vector3(0, nodeSpacing * i, 0);
            (uvs[edge], uvs[edge + 1]) = (new Vector2(0, v), new Vector2(1, v));
            if (i < nodes - 1)
            {
                // Two triangles join each node to the next, so the last node adds none.
                triangles.AddRange(edge, edge + 2, edge + 1, edge + 2, edge + 3, edge + 1);
            }
        }

        PlaceEdges(vertices);
        Node.Require<MeshRenderer>().Mesh = mesh = new Mesh(vertices, uvs, [.. triangles]);
    }

    public void UpdateWater()
    {
        for (var i = 0; i < wave.Length; i++)
        {
            var tremble = Noise.Perlin(0, i) * perlinHeight;
            // The first node never sways, and the last of 10 gets 0.9 of the amplitude.
            var sway = (float)i / wave.Length * amplitude * MathF.Sin((timeElapsed + centers[i].Y) * waveWidth);
            wave[i] = Chance.Decoration.Range(-tremble, tremble) + sway;
        }
    }

    /// <summary>
    /// Before a mesh exists there are no centres either, so the empty array is never indexed.
    /// </summary>
    public void UpdateMesh() => PlaceEdges(mesh?.Vertices ?? []);

    protected override void OnStart()
    {
        // Keeps a ribbon that SetLength has already built.
        if (mesh is null)
        {
            CreateMesh(nodeCount, ySpacing);
        }
    }

    protected override void OnUpdate()
    {
        timeElapsed += Time.Delta;
        UpdateWater();
        UpdateMesh();
    }

    private void PlaceEdges(Vector3[] vertices)
    {
        var halfWidth = Vector3.UnitX * (pourWidth / 2);
        for (var i = 0; i < centers.Length; i++)
        {
            var middle = centers[i] - (Vector3.UnitX * wave[i]);
            (vertices[2 * i], vertices[(2 * i) + 1]) = (middle + halfWidth, middle - halfWidth);
        }
    }
}
