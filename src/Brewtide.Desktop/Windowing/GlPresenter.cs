using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    // What Skia keeps for itself, as screens of pixels: layers, and copies of pictures that it was given in memory.
    // Art and texts are on the card already, so little else comes here. A driver that draws on the processor keeps
    // textures in the game's own memory, where a loading screen's worth of copies would stay long after.
    private const int ScreensOfTextureCache = 2;
    private const long LeastTextureCacheBytes = 8 << 20;

    // The textures that Skia makes by itself are second copies of pixels, so those not in use are soon let go.
    private const long UnusedTextureMilliseconds = 1000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private readonly string? renderer;
    private PixelSize surfaceSize;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string? renderer)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        this.renderer = renderer;
    }

    public string Description => renderer is null ? "OpenGL" : $"OpenGL ({renderer})";

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // A driver on the processor rasterises only what it has been flushed, so the frame flushes as it goes.
        var renderer = Renderer();
        if (GlDriver.RasterisesOnProcessor(renderer)
            && (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush") is var flush && flush is not null)
        {
            Painter.SetHandOver(skia, () => flush());
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlPresenter(window, context, skia, renderer);
    }

    public SKCanvas Begin(PixelSize size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            skia.SetResourceCacheLimit(Math.Max(ScreensOfTextureCache * 4L * size.Width * size.Height, LeastTextureCacheBytes));
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        SDL_GL_SwapWindow(window);

        // A driver that draws on the processor holds all that it was told for a frame, megabytes on a busy one, until
        // the next frame starts. Starting it now with a clear lets that go while the game is between frames.
        surface?.Canvas.Clear();
        skia.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>The name that the current context's driver gives itself, if it gives one.</summary>
    private static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    // GLX answers any name with an address, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
