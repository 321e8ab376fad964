using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// A shader and the values of its inputs. Everything that holds the same material shares those values; take a
/// <see cref="Copy"/> to differ. Setting a name that the shader does not read is harmless.
/// </summary>
public sealed class Material(Shader shader)
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    private Texture? mainTexture;
    private Dictionary<string, Vector4>? values;
    private Dictionary<string, Texture?>? textures;

    public Shader Shader { get; } = shader;

    /// <summary>Multiplies the colour of whatever is drawn with it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What a mesh shows, and particles in place of their own sprites. Sprites and images ignore it.</summary>
    public Texture? MainTexture
    {
        get => mainTexture;
        set
        {
            mainTexture = value;
            value?.Prepare();
        }
    }

    /// <summary>Slides a mesh's texture, which then repeats.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    internal bool ChangesNothing => Color == Color.White && Shader.Blend == SKBlendMode.SrcOver
        && Shader != Shaders.BackdropBlur && !Shader.RunsFor(this);

    /// <summary>A plain material of a texture that may never be shown, and so is not prepared.</summary>
    internal static Material Listing(Texture texture) => new(Shaders.Plain) { mainTexture = texture };

    public Material Copy() => new(Shader)
    {
        Color = Color,
        MainTexture = MainTexture,
        MainTextureOffset = MainTextureOffset,
        MainTextureScale = MainTextureScale,
        values = values == null ? null : new(values),
        textures = textures == null ? null : new(textures),
    };

    public float GetFloat(string name) => GetVector(name).X;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Material SetColor(string name, Color color) => SetVector(name, new Vector4(color.R, color.G, color.B, color.A));

    public Vector4 GetVector(string name)
    {
        if (name == ColorName)
        {
            return new Vector4(Color.R, Color.G, Color.B, Color.A);
        }

        return values != null && values.TryGetValue(name, out var value) ? value : Shader.DefaultOf(name);
    }

    public Material SetVector(string name, Vector4 value)
    {
        if (name == ColorName)
        {
            Color = new Color(value.X, value.Y, value.Z, value.W);
        }
        else
        {
            (values ??= [])[name] = value;
        }

        return this;
    }

    public Texture? GetTexture(string name) => name == MainTextureName ? MainTexture : textures?.GetValueOrDefault(name);

    public Material SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureName)
        {
            MainTexture = texture;
        }
        else
        {
            (textures ??= [])[name] = texture;
            texture?.Prepare();
        }

        return this;
    }
}
