/*
 * Passes pinned spans and the raw handles of the wrappers to the native library. Each public
 * method makes short-lived native objects, gives them to a canvas or paint, then drops its own
 * references, so the caller has nothing to release. The imports are bound by method name, so
 * renaming one breaks its link to the native function.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// The few drawing calls that are made straight to Skia, because its .NET wrappers would allocate at every use.
/// </summary>
internal static unsafe partial class SkiaCalls
{
    private const string Library = "libSkiaSharp";

    /// <summary>Draws triangles of the paint's shader, multiplied by the corners' colours.</summary>
    public static void DrawTriangles(SKCanvas canvas, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<SKColor> colors, ReadOnlySpan<ushort> indices, SKPaint paint)
    {
        // Skia copies the arrays, so the pins need last only for this block. Only the length of
        // points is passed for the corners, so uvs and colors must be just as long.
        fixed (void* p = points, t = uvs, c = colors, i = indices)
        {
            var vertices = sk_vertices_make_copy(SKVertexMode.Triangles, points.Length, p, t, c, indices.Length, i);
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(vertices);
        }
    }

    /// <summary>Gives the paint a shader program with the given inputs.</summary>
    public static void SetProgram(SKPaint paint, SKRuntimeEffect program, ReadOnlySpan<float> uniforms,
        ReadOnlySpan<nint> children)
    {
        fixed (void* u = uniforms, c = children)
        {
            // The length is in bytes, so 3 floats give 12.
            var data = sk_data_new_with_copy(u, uniforms.Length * sizeof(float));
            var shader = sk_runtimeeffect_make_shader(program.Handle, data, c, children.Length, null);
            sk_paint_set_shader(paint.Handle, shader);
            // The paint holds a reference of its own, so the shader outlives this release and goes
            // when the paint lets go of it.
            sk_shader_unref(shader);
            sk_data_unref(data);
        }
    }

    [LibraryImport(Library)]
    private static partial nint sk_vertices_make_copy(
        SKVertexMode mode, int count, void* points, void* uvs, void* colors, int indexCount, void* indices);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport(Library)]
    private static partial nint sk_data_new_with_copy(void* bytes, nint length);

    [LibraryImport(Library)]
    private static partial void sk_data_unref(nint data);

    [LibraryImport(Library)]
    private static partial nint sk_runtimeeffect_make_shader(
        nint effect, nint uniforms, void* children, nint childCount, void* localMatrix);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_shader(nint paint, nint shader);

    [LibraryImport(Library)]
    private static partial void sk_shader_unref(nint shader);
}
