namespace Brewtide.Engine;

/// <summary>How a bone differs from its rest: degrees anticlockwise, and pixels with y up.</summary>
internal readonly record struct BonePose(float Angle, Vector2 Move, Vector2 Scale)
{
    public static BonePose Rest => new(0, Vector2.Zero, Vector2.One);

    public static BonePose Lerp(BonePose a, BonePose b, float t) =>
        new(a.Angle + (Maths.DeltaAngle(a.Angle, b.Angle) * t), Maths.Lerp(a.Move, b.Move, t), Maths.Lerp(a.Scale, b.Scale, t));

    public Matrix3x2 About(Vector2 pivot) => Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot)
        * Matrix3x2.CreateTranslation(Move);
}
