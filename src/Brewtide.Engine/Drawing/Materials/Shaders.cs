using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The shaders that recolour a picture. The other parts of this class cut pictures and cover screens.</summary>
public static partial class Shaders
{
    public static readonly Shader Plain = new(nameof(Plain));

    /// <summary>Adds its light to what is behind, and never darkens.</summary>
    public static readonly Shader Additive = new(nameof(Additive)) { Blend = SKBlendMode.Plus };

    /// <summary>Grey at "_Progress" 0, in full colour at 1.</summary>
    public static readonly Shader Greyscale = new(nameof(Greyscale), """
        uniform float _Progress;
        half4 main(float2 uv) {
            half4 color = picture(uv);
            return half4(mix(luminance(color.rgb) * half3(0.9, 0.86, 1), color.rgb, _Progress), color.a);
        }
        """)
    { IsIdle = material => material.GetFloat("_Progress") >= 1 };

    /// <summary>In full colour at "_Progress" 0, like an old print at 1.</summary>
    public static readonly Shader Sepia = new(nameof(Sepia), """
        uniform float _Progress;
        half4 main(float2 uv) {
            half4 color = picture(uv);
            half3 print = half3(0.25, 0.14, 0.15) * color.a + half3(0.75, 0.76, 0.58) * luminance(color.rgb);
            return half4(mix(color.rgb, print, _Progress), color.a);
        }
        """)
    { IsIdle = material => material.GetFloat("_Progress") <= 0 };

    /// <summary>A slanted glint that crosses the picture as "_Shine" goes from 0 to 1.</summary>
    public static readonly Shader Shine = new(nameof(Shine), """
        uniform float _Shine;
        uniform float _ShineWidth = 0.16;
        half4 main(float2 uv) {
            half4 color = picture(uv);
            float along = (uv.x * size.x + (1 - uv.y) * size.y * 0.5) / (size.x + size.y * 0.5);
            float middle = mix(-_ShineWidth, 1 + _ShineWidth, _Shine);
            float glint = 1 - smoothstep(_ShineWidth * 0.3, _ShineWidth, abs(along - middle));
            return half4(mix(color.rgb, color.aaa, glint * 0.6), color.a);
        }
        """)
    { IsIdle = material => material.GetFloat("_Shine") is <= 0 or >= 1 };

    /// <summary>Ripples as "_RunTime" runs, by "_WaveHeight" pixels.</summary>
    public static readonly Shader Wave = new(nameof(Wave), """
        uniform float _RunTime;
        uniform float _WaveHeight = 2;
        uniform float _WaveLength = 90;
        half4 main(float2 uv) {
            float swell = sin(uv.x * size.x * 6.2832 / _WaveLength + _RunTime * 3);
            return picture(uv + float2(0, swell * _WaveHeight / size.y));
        }
        """);

    /// <summary>
    /// Fills the picture's shape with a gradient from "_BottomColor" to "_TopColor", under "_PatternTexture" in
    /// "_PatternColor", repeated every "_PatternSize" pixels.
    /// </summary>
    public static readonly Shader Wallpaper = new(nameof(Wallpaper), """
        uniform shader _PatternTexture;
        uniform float4 _TopColor = 1, 1, 1, 1;
        uniform float4 _BottomColor = 1, 1, 1, 1;
        uniform float4 _PatternColor;
        uniform float _PatternSize = 64;
        half4 main(float2 uv) {
            half4 pattern = _PatternTexture.eval(uv * size / _PatternSize) * _PatternColor.a;
            half3 paper = mix(_BottomColor.rgb, _TopColor.rgb, uv.y);
            return picture(uv) * half4(paper * (1 - pattern.a) + pattern.rgb * _PatternColor.rgb, 1);
        }
        """);

    public static Shader[] WithPrograms =>
        [Liquid, Stream, Cooldown, Wave, Patterned, Greyscale, Sepia, Shine, Wallpaper, CircleCutout, BoxCutout, Iris];
}
