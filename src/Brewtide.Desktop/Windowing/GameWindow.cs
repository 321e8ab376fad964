using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>The window: it can take any size, and shows the game's screen, whose size never changes.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brew Tide";
    private const float ShareOfDisplay = 0.85f;

    private static readonly PixelSize Widescreen = new(1280, 720);
    private static readonly SKColor BarColor = new(0x1E, 0x10, 0x1C);

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;

    /// <param name="size">The size of both screen and window; null fits them to the display.</param>
    /// <param name="waitForDisplay">Whether presenting waits for the display's refresh, which prevents tearing.</param>
    public GameWindow(PixelSize? size, bool fullscreen = false, bool waitForDisplay = true)
    {
        StartVideo();
        ScreenSize = size ?? Widescreen.FittedTo(DisplayPixels());
        var windowSize = fullscreen ? UsableDisplay() : size ?? Widescreen.FittedTo(UsableDisplay() * ShareOfDisplay);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        GlPresenter.RequestFormat();
        window = SDL_CreateWindow(Title, windowSize.Width, windowSize.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlPresenter.TryCreate(window, waitForDisplay) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, windowSize.Width, windowSize.Height, flags);
            presenter = window is not null
                ? new CpuPresenter(window)
                : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, PixelSize.ShortestSide, PixelSize.ShortestSide);
        SetIcon();
        SDL_ShowWindow(window);
        if (!SDL_HasScreenKeyboardSupport())
        {
            SDL_StartTextInput(window);
        }
    }

    public PixelSize ScreenSize { get; }

    /// <summary>What does the drawing, for the log.</summary>
    public string DrawsWith => presenter.Description;

    public bool IsVisible => !HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool IsDestroyed => X11.HasDestroyed(window);

    public bool HasFocus => HasAny(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(ScreenSize, new PixelSize(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    /// <summary>Pixels to each of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Shows one frame, which <paramref name="draw"/> makes in the screen's pixels, from the top left.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        var letterbox = Letterbox;
        var area = letterbox.Area;
        var canvas = presenter.Begin(letterbox.Window);
        canvas.Clear(BarColor);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / ScreenSize.Width, area.Height / ScreenSize.Height);
        draw(canvas);
        canvas.RestoreToCount(saved);
        presenter.Present();
    }

    /// <summary>Keeps the window answering to the desktop, for a program that only shows things in it.</summary>
    public void IgnoreEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Tells the player something in a box of the system's own, where there is a display. Needs no window.</summary>
    public static void Alert(string message) => NativeChatter.Without(
        () => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null));

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        X11.Prepare();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "brewtide");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With no display SDL settles for a driver that shows nothing, which is of use only to those who ask for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    private static PixelSize DisplayPixels()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? Widescreen : new PixelSize(mode->w, mode->h) * mode->pixel_density;
    }

    private static PixelSize UsableDisplay()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new PixelSize(bounds.w, bounds.h) : Widescreen;
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    private void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.png");
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(
            codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
