using System.Diagnostics;

namespace Brewtide.Engine;

/// <summary>
/// One run of the game on the thread that made it. The host feeds it input and steps it frame by frame; the static
/// faces of the engine (<see cref="Time"/>, <see cref="Scene"/>, ...) all answer for the thread's current run.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const float HurriedFrameSeconds = 0.0001f;

    private static readonly TimeSpan LongestHurry = TimeSpan.FromMilliseconds(12);

    [ThreadStatic]
    private static Runtime? current;

    private bool hasQuit;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        current = this;
    }

    /// <summary>Raised once everything has moved and before it is drawn: the time for layout.</summary>
    public event Action? BeforeDraw;

    /// <summary>Raised when the run is over, for whatever holds files or native memory.</summary>
    public event Action? Disposing;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>False on worker threads, and in code that is used without a game.</summary>
    public static bool IsRunning => current is not null;

    public RuntimeOptions Options { get; }

    public InputQueue Input { get; } = new();

    public MainThread MainThread { get; } = new();

    /// <summary>The game has asked its host to close it.</summary>
    public bool WantsToQuit { get; internal set; }

    public bool IsPaused { get; private set; }

    /// <summary>Where the time of the run's frames is summed by stage, while something measures them.</summary>
    public StageClock? Stages { get; set; }

    internal RunSlots Slots { get; } = new();

    internal FrameClock FrameClock { get; } = new();

    internal Stage Stage { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal PointerRouter PointerRouter { get; } = new();

    internal ColliderSet Colliders { get; } = new();

    /// <summary>Makes this the thread's run, for a host that keeps several and steps them in turn.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var start = Stopwatch.GetTimestamp();
        RunFrame(seconds);

        // Bundles are asked for one after another, frames apart. Behind a cover those frames need not be shown.
        while (Painter.IsShown && Painter.IsCovered && BundleRequest.AreComingIn && Stopwatch.GetElapsedTime(start) < LongestHurry)
        {
            RunFrame(HurriedFrameSeconds);
        }
    }

    /// <summary>The app goes to the background, or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        if (paused)
        {
            Input.LetGo(PointerRouter);
        }

        Stage.Broadcast(paused ? Hook.LoseFocus : Hook.Resume);
        Stage.Broadcast(paused ? Hook.Pause : Hook.GainFocus);
    }

    /// <summary>Ends the run in good order. Disposing without quitting is the process being killed.</summary>
    public void Quit()
    {
        if (hasQuit)
        {
            return;
        }

        MakeCurrent();
        hasQuit = true;
        Stage.Broadcast(Hook.Quit);
    }

    public void Dispose()
    {
        var other = current == this ? null : current;
        MakeCurrent();
        Log.Guard(Disposing);
        Disposing = null;
        current = other;
    }

    private void RunFrame(float seconds)
    {
        FrameClock.Advance(seconds);
        MainThread.RunPosted();
        Stage.FinishNextLoad();
        Stage.StartNewcomers();

        while (FrameClock.TakeFixedStep())
        {
            Stage.Run(Hook.FixedUpdate);
            Colliders.ReportContacts();
            Routines.Resume(FramePhase.FixedStep);
        }

        Input.Deliver(PointerRouter);
        Colliders.ReportOverlaps();
        Stage.Run(Hook.Update);
        Routines.Resume(FramePhase.Update);
        Stage.Run(Hook.LateUpdate);
        Stage.DestroyDoomed();

        using (StageClock.Time(FrameStage.Layout))
        {
            Log.Guard(BeforeDraw);
        }

        Routines.Resume(FramePhase.EndOfFrame);
        Stage.DestroyDoomed();
    }
}
