namespace Brewtide.Desktop;

/// <summary>What the OpenGL driver says of itself, and what follows from it for the way a frame is handed to it.</summary>
public static class GlDriver
{
    // The names by which the drivers that rasterise on the processor call themselves, within a longer name at times
    // ("zink (llvmpipe ...)"). A graphics card's driver may name the LLVM that compiles its shaders, so "llvm" alone is not one.
    private static readonly string[] OnTheProcessor =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "basic render driver", "gdi generic", "software renderer"];

    /// <summary>
    /// Whether the driver that names itself so draws on the processor. Such a driver starts rasterising only what it has
    /// been handed, so a frame hands it its calls as it goes. A graphics card batches a frame's calls on its own, and
    /// handing them over in pieces was never measured there, so a driver that is not known to draw on the processor is
    /// handed the frame whole.
    /// </summary>
    public static bool RasterisesOnProcessor(string? renderer) =>
        renderer is not null && OnTheProcessor.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
