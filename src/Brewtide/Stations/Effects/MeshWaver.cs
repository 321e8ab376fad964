/*
 * Offsets each vertex in z by a sine of its x and the running time. Every frame starts from the
 * saved rest positions, so the offsets never add up.
 */
namespace Brewtide.Stations;

/// <summary>Runs a wave through a mesh, along its depth.</summary>
public sealed class MeshWaver : Component
{
    public float waveHeight = 1;
    public float waveWidth = 1;

    private Vector3[] vertices = [];
    private Vector3[] startVertices = [];
    private float time;

    protected override void OnStart()
    {
        vertices = Node.Require<MeshRenderer>().Mesh?.Vertices ?? [];
        // This must be a copy, as OnUpdate overwrites the other array.
        startVertices = [.. vertices];
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] =
                startVertices[i] + (Vector3.UnitZ * waveHeight * MathF.Sin((startVertices[i].X + time) * waveWidth));
        }
    }
}
