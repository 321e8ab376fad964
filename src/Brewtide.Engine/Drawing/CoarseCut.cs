namespace Brewtide.Engine;

/// <summary>A mask that is looked at only at the corners of what is drawn, which fades out between them.</summary>
/// <param name="ToUv">From the screen to the shape's texture coordinates.</param>
internal readonly record struct CoarseCut(Pixels Shape, Matrix3x2 ToUv, bool KeepsInside)
{
    /// <summary>How much shows at a point of the screen, from 0 to 1.</summary>
    public float At(Vector2 point)
    {
        var inside = Shape.AlphaAt(Vector2.Transform(point, ToUv));
        return KeepsInside ? inside : 1 - inside;
    }
}
