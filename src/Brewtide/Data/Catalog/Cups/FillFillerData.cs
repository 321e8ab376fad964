namespace Brewtide.Data;

/// <summary>The path of a liquid's surface while one layer is poured, as keys in ascending order.</summary>
public sealed class FillFillerData(List<ScaleFillerData> scaleFillers, float min = 0, float max = 1)
{
    public List<ScaleFillerData> scaleFillers = scaleFillers;
    public float min = min;
    public float max = max;

    /// <summary>Where the surface is when the pour has come this far, from 0 to 1; null without keys.</summary>
    public ScaleFillerData? DataForPercent(float percent)
    {
        if (scaleFillers.Count == 0)
        {
            return null;
        }

        var next = 0;
        while (next < scaleFillers.Count && scaleFillers[next].ratio <= percent)
        {
            next++;
        }

        if (next == 0 || next == scaleFillers.Count)
        {
            return scaleFillers[Math.Max(next - 1, 0)];
        }

        var (a, b) = (scaleFillers[next - 1], scaleFillers[next]);
        var blend = (percent - a.ratio) / (b.ratio - a.ratio);
        return new ScaleFillerData(
            percent, Vector3.Lerp(a.position, b.position, blend), Vector3.Lerp(a.scale, b.scale, blend));
    }
}
