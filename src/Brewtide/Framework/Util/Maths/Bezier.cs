/*
 * Evaluates quadratic and cubic curves directly from their polynomials. The vector versions run
 * the float version on each coordinate with the same t, so a change to either float formula
 * reaches them too.
 */
namespace Nimbit.Math;

/// <summary>Points on Bézier curves. A <c>t</c> outside 0 to 1 extends the curve.</summary>
public static class Bezier
{
    /// <summary>
    /// The three weights add up to 1: at t 0.5 they are 0.25, 0.5 and 0.25, so the points 0, 10, 0
    /// give 5.
    /// </summary>
    public static float QuadBezier(float start, float control, float end, float t) =>
        ((1 - t) * (1 - t) * start) + (2 * t * (1 - t) * control) + (t * t * end);

    public static Vector2 QuadBezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        new(QuadBezier(start.X, control.X, end.X, t), QuadBezier(start.Y, control.Y, end.Y, t));

    public static Vector3 QuadBezier(Vector3 start, Vector3 control, Vector3 end, float t) => new(
        QuadBezier(start.X, control.X, end.X, t),
        QuadBezier(start.Y, control.Y, end.Y, t),
        QuadBezier(start.Z, control.Z, end.Z, t));

    /// <summary>The curve from <c>s</c> to <c>e</c> with the control points <c>st</c> and <c>et</c>.</summary>
    public static float CubicBezier(float s, float st, float et, float e, float t) =>
        s + (t * ((3 * (st - s)) + (t * ((3 * (s + et)) - (6 * st) + (t * ((3 * (st - et)) - s + e))))));

    /// <summary>
    /// The end point comes last, after both control points. On one coordinate, 0, 0, 1, 1 at t 0.25
    /// gives 0.15625.
    /// </summary>
    public static Vector2 CubicBezier(Vector2 s, Vector2 st, Vector2 et, Vector2 e, float t) =>
        new(CubicBezier(s.X, st.X, et.X, e.X, t), CubicBezier(s.Y, st.Y, et.Y, e.Y, t));

    public static Vector3 CubicBezier(Vector3 s, Vector3 st, Vector3 et, Vector3 e, float t) => new(
        CubicBezier(s.X, st.X, et.X, e.X, t),
        CubicBezier(s.Y, st.Y, et.Y, e.Y, t),
        CubicBezier(s.Z, st.Z, et.Z, e.Z, t));
}
