namespace Brewtide.Engine;

public static partial class Shaders
{
    /// <summary>
    /// For an image that covers the screen: shows what is behind it, blurred by "_BlurAmount" (0 to 1) and multiplied
    /// by the image's colour.
    /// </summary>
    public static readonly Shader BackdropBlur = new(nameof(BackdropBlur));

    /// <summary>
    /// Leaves a soft round hole at ("_CenterX", "_CenterY"). "_HoleWidth" is its radius and "_FeatherWidth" its
    /// edge, as fractions of the width; "_ScaleY" is the height over the width.
    /// </summary>
    public static readonly Shader CircleCutout = new(nameof(CircleCutout), """
        uniform float _CenterX = 0.5;
        uniform float _CenterY = 0.5;
        uniform float _ScaleX = 1;
        uniform float _ScaleY = 1;
        uniform float _HoleWidth;
        uniform float _FeatherWidth;
        half4 main(float2 uv) {
            float away = length((uv - float2(_CenterX, _CenterY)) * float2(_ScaleX, _ScaleY));
            return picture(uv) * smoothstep(0, _FeatherWidth + 0.001, away - _HoleWidth);
        }
        """);

    /// <summary>Leaves a soft hole over "_Bounds" (left, bottom, right, top); the rest as for the circle.</summary>
    public static readonly Shader BoxCutout = new(nameof(BoxCutout), """
        uniform float4 _Bounds;
        uniform float _ScaleX = 1;
        uniform float _ScaleY = 1;
        uniform float _FeatherWidth;
        half4 main(float2 uv) {
            float away = length(max(max(_Bounds.xy - uv, uv - _Bounds.zw), 0) * float2(_ScaleX, _ScaleY));
            return picture(uv) * smoothstep(0, _FeatherWidth + 0.001, away);
        }
        """);

    /// <summary>Closes in on the middle with a bubbly edge: nothing shows at "_Progress" 0, everything at 1.</summary>
    public static readonly Shader Iris = new(nameof(Iris), """
        uniform float _Progress;
        half4 main(float2 uv) {
            float2 offset = (uv - 0.5) * size;
            float open = 1 - smoothstep(0, 1, _Progress);
            float bubbles = abs(sin(atan(offset.y, offset.x) * 7 + _Progress * 5));
            float radius = open * length(size) * (0.5 + 0.04 * bubbles);
            return picture(uv) * saturate(length(offset) - radius);
        }
        """)
    { IsIdle = material => material.GetFloat("_Progress") >= 1 };
}
