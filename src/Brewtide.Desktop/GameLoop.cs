/*
 * Runs the game on the main thread until the player, a signal or the game itself asks to close.
 * Each pass of Run first throws if content is damaged, then either waits for a paced frame and
 * steps the runtime or, once a pause has settled, sleeps until an event comes. TakeEvents turns
 * window events into flags and pauses, and Draw follows only when something set needsDrawing.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>Takes the window's events, steps the game and draws it, frame after frame.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, SoundDevice? speakers, ContentWatch content)
{
    /// <summary>A paused game runs on for this long, so that its pause screen comes in; then it sleeps.</summary>
    private const float SettleSeconds = 0.75f;

    /// <summary>
    /// Also bounds how long a signal or a damage report waits to be noticed during sleep, as
    /// neither is an SDL event.
    /// </summary>
    private const int SleepMilliseconds = 200;

    private readonly InputTranslator input = new(window, runtime.Input);
    private readonly FramePacer pacer = new();
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop.
    /// </summary>
    private volatile bool isClosing;
    private float pausedSeconds;
    private bool needsDrawing;
    private bool hasDrawn;

    /// <summary>
    /// With steps of 0.25 s, the third paused step reaches 0.75 and the next pass sleeps.
    /// </summary>
    private bool IsAsleep => runtime.IsPaused && pausedSeconds >= SettleSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!isClosing && !runtime.WantsToQuit)
        {
            content.ThrowIfDamaged();
            if (IsAsleep)
            {
                // Given null, SDL leaves the event in the queue, so TakeEvents still finds it.
                SDL_WaitEventTimeout(null, SleepMilliseconds);
                pacer.Restart();
                TakeEvents();
                if (window.IsDestroyed)
                {
                    return;
                }
            }
            else
            {
                var seconds = pacer.WaitForFrame(App.TargetFrameRate);
                TakeEvents();
                Step(seconds);
            }

            // While the window is hidden needsDrawing stays set, so the picture is drawn once it
            // shows again.
            if (needsDrawing && !isClosing && window.IsVisible)
            {
                Draw();
            }
        }
    }

    private void Step(float seconds)
    {
        runtime.Step(seconds);
        needsDrawing = true;
        pausedSeconds = runtime.IsPaused ? pausedSeconds + seconds : 0;
        while (speakers?.Mixer.TakeFault() is { } fault)
        {
            Log.Failure(fault);
        }
    }

    private void Draw()
    {
        window.Show(Painter.Draw);
        if (!hasDrawn)
        {
            Log.Info(DesktopGame.FirstFrameNote);
            // The survey of the files starts only now, so that its disk reads don't delay the
            // first picture.
            content.Begin();
        }

        (needsDrawing, hasDrawn) = (false, true);
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;

                // Not every desktop gives the focus to a window that is pressed.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    or SDL_EventType.SDL_EVENT_FINGER_DOWN:
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when window.HasFocus:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    needsDrawing = true;
                    break;
            }

            // Tested after the switch, so the press that resumes the game also reaches its input.
            if (!runtime.IsPaused)
            {
                input.Take(happened);
            }
        }
    }

    private void SetPaused(bool paused)
    {
        // Losing focus and being minimized can both arrive for one pause; the second changes
        // nothing.
        if (paused != runtime.IsPaused)
        {
            Log.Info(paused ? "Paused" : "Resumed");
            speakers?.SetPaused(paused);
            runtime.SetPaused(paused);
        }
    }

    // A second signal takes its usual course, in case the loop is stuck.
    private void CloseOnSignal(PosixSignalContext signal)
    {
        // Read before the flag is set: the first signal is cancelled and the loop closes, the
        // second ends the process.
        signal.Cancel = !isClosing;
        isClosing = true;
    }
}
