namespace Brewtide.Engine;

/// <summary>How a particle was born. Where it is later follows from that, so it costs nothing until it is drawn.</summary>
internal readonly record struct Particle(
    double Birth,
    float Life,
    Vector2 Start,
    Vector2 Velocity,
    float Size,
    float Angle,
    float Spin,
    float Flutter,
    float Phase,
    Color Color,
    int SpriteIndex)
{
    /// <summary>Takes the particle's own space, where its sprite is 1 long, to one centred on its start.</summary>
    public Matrix3x2 PlaceAt(float age, Effect effect)
    {
        var drag = effect.Drag;
        var coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;
        var position = (Velocity * coasted) + (effect.Gravity * fallen);
        if (effect.Sway != 0)
        {
            position.X += effect.Sway * (MathF.Sin(Phase + (MathF.Tau * age / effect.SwaySeconds)) - MathF.Sin(Phase));
        }

        var angle = float.DegreesToRadians(Angle + (Spin * age));
        if (effect.FacesMotion)
        {
            var velocity = (Velocity * (1 - (drag * coasted))) + (effect.Gravity * coasted);
            angle += MathF.Atan2(-velocity.X, velocity.Y);
        }

        var size = Size * (effect.SizeOverLife?.Evaluate(age / Life) ?? 1);
        var width = Flutter == 0 ? size : size * MathF.Cos(Phase + (MathF.Tau * Flutter * age));
        var (sin, cos) = MathF.SinCos(angle);
        return new Matrix3x2(width * cos, width * sin, -size * sin, size * cos, position.X, position.Y);
    }

    public Color ColorAt(float age, Effect effect)
    {
        var color = effect.EndColor is { } end ? Color.Lerp(Color, end.WithAlpha(end.A * Color.A), age / Life) : Color;
        return color.WithAlpha(color.A * effect.AlphaOverLife.Evaluate(age / Life));
    }
}
