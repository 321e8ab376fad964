namespace Brewtide.Engine;

public static partial class Shaders
{
    /// <summary>The global keyword under which fills show their patterns.</summary>
    public const string PatternsKeyword = "COLOR_BLIND_ON";

    // Tiling counts repeats to 22 pixels, so that a pattern is as coarse on a small cup as on a large tank.
    // The patterns of a mix stand side by side, in bands: laid over one another they blur into a mere texture.
    private const string PatternedPicture = """
        uniform shader _OverlayTex1;
        uniform shader _OverlayTex2;
        uniform shader _OverlayTex3;
        uniform float COLOR_BLIND_ON;
        uniform float _BoolOverlay1;
        uniform float _BoolOverlay2;
        uniform float _BoolOverlay3;
        uniform float2 _OverlayTexTiling = 1, 1;
        uniform float4 _OverlayColor = 0, 0, 0, 1;
        half4 patterned(float2 uv) {
            half4 color = picture(uv);
            if (COLOR_BLIND_ON == 0) { return color; }
            float2 at = uv * size / 22 * max(abs(_OverlayTexTiling.x), abs(_OverlayTexTiling.y));
            float across = (uv.x - 0.5) * size.x;
            float halfBand = _BoolOverlay3 * max(5.5, size.x * 0.11);
            half ink = _BoolOverlay2 == 0 || across < -halfBand ? _OverlayTex1.eval(at).a * _BoolOverlay1
                : _BoolOverlay3 == 0 || across < halfBand ? _OverlayTex2.eval(at).a
                : _OverlayTex3.eval(at).a;
            ink *= smoothstep(0.3, 0.55, luminance(mainTexture.eval(uv).rgb)); // outlines stay whole
            return half4(mix(color.rgb, _OverlayColor.rgb * color.a, ink * _OverlayColor.a * 0.75), color.a);
        }
        half below(float level, float height, float pixels) { return saturate((level - height) * pixels + level); }

        """;

    /// <summary>
    /// Under <see cref="PatternsKeyword"/>, lays up to three patterns ("_OverlayTex1" if "_BoolOverlay1", and so on)
    /// side by side over the tinted picture, in "_OverlayColor" and repeated by "_OverlayTexTiling".
    /// </summary>
    public static readonly Shader Patterned = new(nameof(Patterned), PatternedPicture + """
        half4 main(float2 uv) { return patterned(uv); }
        """)
    { IsIdle = _ => !Shader.IsKeywordEnabled(PatternsKeyword) };

    /// <summary>
    /// A patterned picture that shows up to the level "_Progress". With "_UseDiagonal" the level is
    /// "_DiagonalProgress", and stays horizontal on screen however the picture is tipped.
    /// </summary>
    public static readonly Shader Liquid = new(nameof(Liquid), PatternedPicture + """
        uniform float _Progress = 1;
        uniform float _UseDiagonal;
        uniform float _DiagonalProgress = 1;
        half4 main(float2 uv) {
            float2 upward = _UseDiagonal > 0 ? up : float2(0, 1);
            float depth = dot(abs(upward), size);
            float height = dot((uv - 0.5) * size, upward) / depth + 0.5;
            return patterned(uv) * below(_UseDiagonal > 0 ? _DiagonalProgress : _Progress, height, depth);
        }
        """)
    {
        IsIdle = material => material.GetFloat("_Progress") >= 1 && material.GetFloat("_UseDiagonal") == 0
            && !Shader.IsKeywordEnabled(PatternsKeyword),
    };

    /// <summary>A patterned picture that shows between the heights "_BottomProgress" and "_TopProgress".</summary>
    public static readonly Shader Stream = new(nameof(Stream), PatternedPicture + """
        uniform float _TopProgress = 1;
        uniform float _BottomProgress;
        half4 main(float2 uv) {
            return patterned(uv) * saturate(below(_TopProgress, uv.y, size.y) - below(_BottomProgress, uv.y, size.y));
        }
        """);

    /// <summary>
    /// A dimmed picture that regains its colour as "_TopProgress" goes to 1: from the bottom up, or with "_Radial"
    /// clockwise from the top.
    /// </summary>
    public static readonly Shader Cooldown = new(nameof(Cooldown), """
        uniform float _TopProgress = 1;
        uniform float _Radial;
        half4 main(float2 uv) {
            half4 color = picture(uv);
            float along = _Radial > 0 ? atan(0.5 - uv.x, 0.5 - uv.y) / 6.2832 + 0.5 : uv.y;
            half3 dimmed = luminance(color.rgb) * half3(0.5, 0.45, 0.6);
            return half4(mix(dimmed, color.rgb, saturate((_TopProgress - along) * size.y)), color.a);
        }
        """)
    { IsIdle = material => material.GetFloat("_TopProgress") >= 1 };
}
