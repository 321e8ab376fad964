using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>
/// An authoring tool: previews one layer of a serving cup as it fills, and keys the path of its surface.
/// </summary>
public sealed class FillFillerItem : Component
{
    public required SpriteRenderer fillRenderer;
    public required SpriteRenderer topRenderer;
    public List<ScaleFillerData> scales = [];
    public float drawValue;
    public float lastPercent;
    public float minPercent;
    public float maxPercent = 1;
    public int fillIndex;
    public FillFiller? parentFiller;

    public void DrawPercent(float percent)
    {
        lastPercent = Maths.Lerp(minPercent, maxPercent, percent);
        if (Lerped(lastPercent) is { } key)
        {
            (topRenderer.Node.LocalPosition, topRenderer.Node.LocalScale) = (key.position, key.scale);
        }

        fillRenderer.Material?.SetFloat(ShaderInputs.Progress, lastPercent);
    }

    public ScaleFillerData? Lerped(float ratio) => new FillFillerData(scales).DataForPercent(ratio);

    /// <summary>Keys the surface as it now lies, at the level last drawn.</summary>
    public void AddScaleKey()
    {
        scales.RemoveAll(key => key.ratio == lastPercent);
        scales.Insert(
            scales.FindLastIndex(key => key.ratio < lastPercent) + 1,
            new ScaleFillerData(lastPercent, topRenderer.Node.LocalPosition, topRenderer.Node.LocalScale));
    }

    /// <summary>Call it when a value has been edited.</summary>
    public void Validate() => DrawPercent(drawValue);
}
