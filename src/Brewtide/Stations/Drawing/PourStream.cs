namespace Brewtide.Stations;

/// <summary>A falling stream of potion, whose head and then tail each drop from the source to the bottom.</summary>
public static class PourStream
{
    public const float FallSeconds = 0.2f;

    /// <summary>Shows or hides the stream, with both its ends at the source.</summary>
    public static void ResetStream(this MeshRenderer stream, bool shown)
    {
        stream.OwnMaterial.SetFloat(ShaderInputs.TopProgress, 1).SetFloat(ShaderInputs.BottomProgress, 1);
        stream.Node.SetActive(shown);
    }

    public static IEnumerator<Wait> DropHead(this MeshRenderer stream) => Drop(stream, ShaderInputs.BottomProgress);

    public static IEnumerator<Wait> DropTail(this MeshRenderer stream) => Drop(stream, ShaderInputs.TopProgress);

    private static IEnumerator<Wait> Drop(MeshRenderer stream, string end) =>
        Floor.Over(FallSeconds, progress => stream.OwnMaterial.SetFloat(end, 1 - progress));
}
