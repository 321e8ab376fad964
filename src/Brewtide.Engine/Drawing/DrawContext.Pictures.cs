/*
 * Draws sprites, nine-slices and free meshes, either by copying pixels straight to a rectangle or
 * by adding triangles to a batch that shares one shader and blend. The public methods work out how
 * large a texture pixel will appear, ask for pixels to match, and draw nothing while there are
 * none. Draw then chooses between a backdrop blur, a material's program and a plain picture, which
 * comes from the shared atlas where it can. Use has to run before anything is added to the batch,
 * since it flushes what was gathered under another shader or blend.
 */
using SkiaSharp;

namespace Brewtide.Engine;

// Sprites, nine-slices and meshes. Where the sprite is null, a plain colour is drawn.
public sealed partial class DrawContext
{
    // A nine-slice has four rows of four corners. A cell is known by its lower left one; the upper right is five on.
    private static readonly int[] SliceCells = [0, 1, 2, 4, 5, 6, 8, 9, 10];
    /// <summary>
    /// Two triangles to a cell, so cell 4 gives 4, 5, 9 and 4, 9, 8.
    /// </summary>
    private static readonly int[] SliceIndices =
        [.. from cell in SliceCells from corner in new[] { 0, 1, 5, 0, 5, 4 } select cell + corner];

    private readonly Atlas atlas = new();
    /// <summary>
    /// What Use last put on the paint. The shader is null after a program, so the next picture
    /// never joins the program's batch.
    /// </summary>
    private SKShader? batchShader;
    private SKBlendMode batchBlend = SKBlendMode.SrcOver;

    public void DrawSprite(Sprite? sprite, Rect rect, Color color, Material? material = null) =>
        DrawSpritePart(sprite, rect, Rect.Unit, color, material);

    /// <summary>Draws the part <paramref name="uv"/> (fractions from the bottom left) over the whole rectangle.</summary>
    public void DrawSpritePart(Sprite? sprite, Rect rect, Rect uv, Color color, Material? material = null)
    {
        if (sprite is null && material is null)
        {
            Fill(rect, color);
            return;
        }

        var texture = sprite?.Texture ?? Texture.White;
        // Size over uv gives the extent of the whole texture, even when only a part is drawn: 100
        // units showing half of a texture 50 pixels wide make 100 / 0.5 / 50 = 4 units to a pixel.
        // A mirrored rectangle has a negative size, hence Upright and Abs.
        if (IsVisible(Upright(rect)) && PixelsFor(texture, Vector2.Abs(rect.Size / uv.Size) / texture.Size) is { } pixels)
        {
            var isWhole = uv == Rect.Unit && texture.Art is not null && CanCopy(rect, color, material);
            DrawQuad(isWhole ? AtShownSize(texture.Art!, pixels, rect) : pixels, rect, uv, color, material);
        }
    }

    /// <summary>Stretches the sprite's middle. Borders that do not fit the rectangle shrink, keeping their shape.</summary>
    /// <returns>Whether it was drawn: its pixels may not be made yet.</returns>
    public bool DrawSliced(Sprite sprite, Rect rect, Color color, Material? material = null, float borderScale = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect))
        {
            return false;
        }

        var near = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var far = new Vector2(sprite.Slice.Right, sprite.Slice.Top);
        var room = rect.Size / (near + far);
        // The tighter axis decides for both, which keeps the corners in shape. Borders of 20 and
        // 20 in a width of 30 give 0.75, so each becomes 15 and the middle column closes. Without
        // borders on an axis the division yields infinity, and borderScale stands.
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + (near * scale), rect.Max - (far * scale), rect.Max];
        ReadOnlySpan<Vector2> uvLines = [Vector2.Zero, near / sprite.Size, Vector2.One - (far / sprite.Size), Vector2.One];
        if (PixelsFor(sprite.Texture, new Vector2(scale)) is not { } pixels)
        {
            return false;
        }

        Span<Vector2> points = stackalloc Vector2[16];
        Span<Vector2> uvs = stackalloc Vector2[16];
        for (var i = 0; i < points.Length; i++)
        {
            // Column i % 4 and row i / 4, counted from the lower left, the order that SliceCells
            // and SliceIndices rely on.
            points[i] = new Vector2(lines[i % 4].X, lines[i / 4].Y);
            uvs[i] = new Vector2(uvLines[i % 4].X, uvLines[i / 4].Y);
        }

        // Borders that use up the whole texture leave the middle cells no source area to copy
        // from, so these go as triangles.
        var hasMiddle = uvLines[2] - uvLines[1] is { X: > 0, Y: > 0 };
        if (!hasMiddle || !CanCopy(rect, color, material))
        {
            Draw(pixels, new Triangles(points, uvs, SliceIndices), rect.Size, color, material);
            return true;
        }

        foreach (var cell in SliceCells)
        {
            Copy(pixels, Rect.Between(points[cell], points[cell + 5]), Rect.Between(uvs[cell], uvs[cell + 5]), color.A);
        }

        return true;
    }

    /// <summary>Draws a piece of any shape, with uvs from 0 to 1 and three indices for each triangle.</summary>
    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices, Color color, Material? material = null)
    {
        var texture = sprite?.Texture ?? Texture.White;
        // Points 100 wide with uvs from 0.25 to 0.75 count as 200 for the whole texture. The lower
        // bound keeps uvs that all coincide from dividing by zero.
        var size = Extent(points) / Vector2.Max(Extent(uvs), new Vector2(float.Epsilon));
        Draw(PixelsFor(texture, size / texture.Size), new Triangles(points, uvs, indices), size, color, material);
    }

    /// <summary>
    /// Draws pixels over the rectangle with the other small pictures of the sheet, once they have joined it. Until
    /// then, and where there is no sheet, it draws nothing and returns false.
    /// </summary>
    internal bool TryDrawGathered(Pixels pixels, Rect rect, Color color)
    {
        if (!IsOnDevice || batch.Cut is not null || !atlas.TryFind(pixels, out var part))
        {
            return false;
        }

        var quad = new Triangles(
            [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)],
            [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
            Triangles.QuadIndices);
        // Use comes before the check for room, as it may itself empty the batch.
        Use(atlas.Shader, SKBlendMode.SrcOver);
        if (!batch.HasRoomFor(quad))
        {
            Flush();
        }

        batch.Add(quad, toScreen, part, color.ToSkia());
        return true;
    }

    /// <param name="stretch">Local units to one pixel of the texture.</param>
    internal Pixels? PixelsFor(Texture texture, Vector2 stretch) => Supply.For(texture, stretch * PixelsPerLocalUnit);

    internal void DrawQuad(Pixels pixels, Rect rect, Rect uv, Color color, Material? material)
    {
        // Mirrored uvs have a negative width or height and cannot be copied, so they take the way
        // through triangles.
        if (uv is { Width: > 0, Height: > 0 } && CanCopy(rect, color, material))
        {
            Copy(pixels, rect, uv, color.A);
            return;
        }

        var quad = new Triangles(
            [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)],
            [uv.Min, new(uv.Max.X, uv.Y), uv.Max, new(uv.X, uv.Max.Y)],
            Triangles.QuadIndices);
        Draw(pixels, quad, Vector2.Abs(rect.Size / uv.Size), color, material);
    }

    internal void Draw(
        Pixels? pixels, in Triangles triangles, Vector2 size, Color color, Material? material, bool repeats = false)
    {
        color *= material?.Color ?? Color.White;
        if (pixels is null || color.A <= 0)
        {
            return;
        }

        var blend = material?.Shader.Blend ?? SKBlendMode.SrcOver;
        // The blur takes in all that is drawn so far, so the triangles only trigger it and their
        // shape is ignored.
        if (material?.Shader == Shaders.BackdropBlur)
        {
            BlurBackdrop(material.GetFloat("_BlurAmount"), color);
        }
        else if (material is not null && material.Shader.RunsFor(material))
        {
            // A null shader always flushes, because the uniforms belong to this one draw. The tint
            // is among them, which is why the vertices stay white.
            Use(null, blend);
            SetProgram(material, repeats ? pixels.Repeating : pixels.Clamped, color, size);
            batch.Add(triangles, toScreen, Rect.Unit, SKColors.White);
        }
        else
        {
            var part = Rect.Unit;
            // A repeating picture stays out of the atlas, where uvs beyond its part would reach
            // its neighbours.
            var isGathered = IsOnDevice && !repeats && atlas.TryFind(pixels, out part);
            Use(isGathered ? atlas.Shader : repeats ? pixels.Repeating : pixels.Clamped, blend);
            if (!batch.HasRoomFor(triangles))
            {
                Flush();
            }

            batch.Add(triangles, toScreen, isGathered ? part : Rect.Unit, color.ToSkia());
        }
    }

    private static Vector2 Extent(ReadOnlySpan<Vector2> points)
    {
        // Starts inside out, so that the first point sets both bounds.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return max - min;
    }

    private static Rect Upright(Rect rect) => Rect.Around(rect.Center, Vector2.Abs(rect.Size));

    /// <summary>Makes the paint ready for a picture, or with null for a program that is about to be set.</summary>
    private void Use(SKShader? shader, SKBlendMode blend)
    {
        if (shader is null || shader != batchShader || blend != batchBlend)
        {
            Flush();
            paint.Shader = batchShader = shader;
            paint.BlendMode = batchBlend = blend;
        }
    }

    private void SetProgram(Material material, SKShader picture, Color tint, Vector2 size)
    {
        var shader = material.Shader;
        // The screen's y runs down, so its up is -Y, taken back into local units. A transform
        // squashed flat has no inverse, and local up serves instead.
        var up = Matrix3x2.Invert(toScreen, out var toLocal)
            ? Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitY, toLocal))
            : Vector2.UnitY;
        // Tint, multiplied by its alpha, fills floats 0 to 3, then size and up fill 4 to 7. The
        // inputs follow in the shader's own order.
        Span<float> uniforms = stackalloc float[Shader.PreludeFloats + (4 * shader.Inputs.Count)];
        (new Vector4(tint.R, tint.G, tint.B, 1) * tint.A).CopyTo(uniforms);
        new Vector4(size, up.X, up.Y).CopyTo(uniforms[4..]);
        var used = Shader.PreludeFloats;
        foreach (var (name, floats) in shader.Inputs)
        {
            var value = name[0] == '_' ? material.GetVector(name) : new Vector4(Shader.IsKeywordEnabled(name) ? 1 : 0);
            // Four floats are written but only the input's own count is kept, so the next input
            // overwrites the surplus. Room for four each lets the last one fit too.
            value.CopyTo(uniforms[used..]);
            used += floats;
        }

        Span<nint> children = stackalloc nint[1 + shader.TextureInputs.Count];
        children[0] = picture.Handle;
        for (var i = 1; i < children.Length; i++)
        {
            var texture = material.GetTexture(shader.TextureInputs[i - 1]);
            var pixels = texture is null ? null : Supply.For(texture, new Vector2(Painter.ArtScale));
            // A texture that is unset or has no pixels yet is replaced by the clear one, so every
            // child slot is filled.
            children[i] = (pixels ?? Texture.Clear.FixedPixels!).Repeating.Handle;
        }

        SkiaCalls.SetProgram(paint, shader.Program!, uniforms[..used], children);
    }

    private void BlurBackdrop(float amount, Color tint)
    {
        // What is batched lies below the blur and must reach the old canvas first, since Blur may
        // return another one. The tint's alpha becomes its strength: black at 0.25 multiplies the
        // picture by 0.75.
        Flush();
        canvas = backdrop.Blur(amount, Color.Lerp(Color.White, tint.WithAlpha(1), tint.A));
    }
}
