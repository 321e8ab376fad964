using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Another drawing's pixels as a material colours them, made with them on a worker, so that drawing the result costs
/// no more than drawing a plain picture. Keywords count as off, and textures of the material's own as clear.
/// </summary>
internal sealed class BakedArt(VectorArt original, Material material) : VectorArt(original.Source)
{
    private static readonly ushort[] Quad = [0, 1, 2, 0, 2, 3];
    private static readonly SKColor[] White = [SKColors.White, SKColors.White, SKColors.White, SKColors.White];

    private readonly Material values = material.Copy();

    public override bool IsMadeAhead => original.IsMadeAhead;

    public override SKBitmap Rasterise(float scale)
    {
        using var plain = original.Rasterise(scale);
        if (values.Shader.Program is not { } program)
        {
            return plain.Copy();
        }

        plain.SetImmutable();
        using var image = SKImage.FromBitmap(plain);
        using var picture = Pixels.ToShader(image, SKShaderTileMode.Clamp);
        var baked = PageBitmaps.Clear(plain.Info);
        using var canvas = new SKCanvas(baked);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        Span<nint> children = stackalloc nint[1 + values.Shader.TextureInputs.Count];
        children.Fill(Texture.Clear.FixedPixels!.Repeating.Handle);
        children[0] = picture.Handle;
        SkiaCalls.SetProgram(paint, program, Uniforms(), children);

        // Pixels are y down and texture coordinates v up.
        var (width, height) = (plain.Width, plain.Height);
        SkiaCalls.DrawTriangles(
            canvas,
            [new(0, 0), new(width, 0), new(width, height), new(0, height)],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            White,
            Quad,
            paint);
        return baked;
    }

    /// <summary>Laid out as the drawing of a frame lays them out: the picture untinted, upright, at its own size.</summary>
    private float[] Uniforms()
    {
        var shader = values.Shader;
        var uniforms = new float[Shader.PreludeFloats + (4 * shader.Inputs.Count)];
        Vector4.One.CopyTo(uniforms);
        new Vector4(Source.Size, 0, 1).CopyTo(uniforms, 4);
        var used = Shader.PreludeFloats;
        foreach (var (name, floats) in shader.Inputs)
        {
            var value = name[0] == '_' ? values.GetVector(name) : Vector4.Zero;
            value.CopyTo(uniforms.AsSpan(used));
            used += floats;
        }

        return uniforms[..used];
    }
}
