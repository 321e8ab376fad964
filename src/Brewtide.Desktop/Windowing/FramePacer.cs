using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>Holds the loop to a frame rate, whatever the display's, and measures each frame.</summary>
public sealed class FramePacer
{
    private const int UsualRate = 60;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // A late frame is let go, not made up for by hurrying the next ones.
        due = Math.Max(due + NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : UsualRate), now);
        SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        var seconds = (now - frameStart) / (float)NanosecondsPerSecond;
        frameStart = now;
        return seconds;
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    public void Restart() => frameStart = SDL_GetTicksNS();
}
