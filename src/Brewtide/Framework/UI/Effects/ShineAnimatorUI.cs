namespace Brewtide.Framework;

/// <summary>
/// Runs a property of its graphic's material round a curve, for all the graphics that share the material.
/// </summary>
public sealed class ShineAnimatorUI : Component
{
    public Curve shineCurve = Curve.Linear;

    /// <summary>Rounds a second.</summary>
    public float speed = 1;
    public required string propertyName;

    private float currentValue;

    private Graphic shineGraphic => field ??= Node.Require<Graphic>();

    protected override void OnUpdate()
    {
        currentValue = Maths.Repeat(currentValue + (Time.Delta * speed), 1);
        shineGraphic.Material?.SetFloat(propertyName, shineCurve.Evaluate(currentValue));
    }
}
