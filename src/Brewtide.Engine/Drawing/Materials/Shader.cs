using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// A way of colouring a picture, written in SkSL as <c>half4 main(float2 uv)</c>, with uv from 0 to 1 and v up.
/// </summary>
/// <remarks>
/// A uniform whose name starts with an underscore is a material's value of that name, and may be given a default:
/// <c>uniform float _Progress = 1;</c>. One in capitals is 1 while the global keyword of that name is on. Every
/// shader can also call <c>picture(uv)</c> and read <c>size</c> and <c>up</c>.
/// </remarks>
public sealed partial class Shader
{
    /// <summary>The floats that <see cref="Prelude"/> declares.</summary>
    internal const int PreludeFloats = 8;

    private const string Prelude = """
        uniform shader mainTexture;
        uniform float4 tint; // premultiplied
        uniform float2 size; // of what is drawn, in pixels of art
        uniform float2 up;   // the screen's up, as the turned picture sees it
        half4 picture(float2 uv) { return mainTexture.eval(uv) * half4(tint); }
        half luminance(half3 color) { return dot(color, half3(0.299, 0.587, 0.114)); }

        """;

    private static readonly PerRun<HashSet<string>> Keywords = new(() => []);

    private readonly Dictionary<string, Vector4> defaults = [];
    private readonly Lazy<SKRuntimeEffect>? program;

    /// <param name="source">Null draws the picture as it is.</param>
    public Shader(string name, string? source = null)
    {
        Name = name;
        if (source != null)
        {
            var bare = Uniform().Replace(source, Declare);
            program = new(() => SKRuntimeEffect.CreateShader(Prelude + bare, out var errors)
                ?? throw new InvalidOperationException($"The shader {name} does not compile: {errors}"));
        }
    }

    public string Name { get; }

    /// <summary>How the result joins what is behind it.</summary>
    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    /// <summary>Tells when a material's values leave the picture as it is, so that the program need not run.</summary>
    public Func<Material, bool>? IsIdle { get; init; }

    internal SKRuntimeEffect? Program => program?.Value;

    internal List<(string Name, int Floats)> Inputs { get; } = [];

    internal List<string> TextureInputs { get; } = [];

    public static void EnableKeyword(string keyword) => Keywords.Value.Add(keyword);

    public static void DisableKeyword(string keyword) => Keywords.Value.Remove(keyword);

    public static bool IsKeywordEnabled(string keyword) => Keywords.Value.Contains(keyword);

    public override string ToString() => Name;

    internal bool RunsFor(Material material) => program != null && IsIdle?.Invoke(material) != true;

    internal Vector4 DefaultOf(string name) => defaults.GetValueOrDefault(name);

    [GeneratedRegex(@"uniform (?<type>shader|float(?<floats>[234])?) (?<name>\w+)(?: = (?<default>[^;]+))?;")]
    private static partial Regex Uniform();

    private string Declare(Match uniform)
    {
        var (type, name) = (uniform.Groups["type"].Value, uniform.Groups["name"].Value);
        if (type == "shader")
        {
            TextureInputs.Add(name);
        }
        else
        {
            Inputs.Add((name, uniform.Groups["floats"].Success ? type[^1] - '0' : 1));
            var value = Vector4.Zero;
            var words = uniform.Groups["default"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < words.Length; i++)
            {
                value[i] = float.Parse(words[i], CultureInfo.InvariantCulture);
            }

            defaults[name] = value;
        }

        return $"uniform {type} {name};";
    }
}
