namespace Brewtide.Engine;

/// <summary>Plays a rig's clips in one of its skins. The pose is worked out only when it is needed.</summary>
public sealed partial class RigPlayer
{
    private const float CrossFadeSeconds = 0.14f;

    private readonly Queue<(RigClip Clip, bool Loops, float Delay)> queue = new();
    private RigClip? clip;
    private Playhead playhead;
    private RigClip? fadingClip;
    private float fadingTime;
    private bool hasEnded;

    /// <summary>A clip has played to its end, or is giving way to a queued one. It is still the current clip.</summary>
    public event Action<string>? Ended;

    /// <summary>The playhead has passed an event of the clip.</summary>
    public event Action<string>? Signalled;

    /// <summary>Setting it starts afresh: the default skin, at rest.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            bones = new Matrix3x2[value?.Bones.Length ?? 0];
            skin = null;
            Stop();
            if (value is not null)
            {
                SetSkin(value.DefaultSkin);
            }
        }
    }

    public string? CurrentClip => clip?.Name;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public bool HasClip(string name) => Rig?.FindClip(name) is not null;

    /// <summary>Fades to the clip and forgets the queue. A clip that does not loop holds its last pose.</summary>
    public void Play(string name, bool loop = false)
    {
        if (Find(name) is { } found)
        {
            queue.Clear();
            Begin(found, loop);
        }
    }

    /// <summary>Plays the clip after the one before it has ended, or else has played for <paramref name="delay"/>.</summary>
    public void Queue(string name, bool loop = false, float delay = 0)
    {
        if (clip is null)
        {
            Play(name, loop);
        }
        else if (Find(name) is { } found)
        {
            queue.Enqueue((found, loop, delay));
        }
    }

    /// <summary>Goes back to the rest pose at once.</summary>
    public void Stop()
    {
        queue.Clear();
        clip = fadingClip = null;
    }

    public void Advance(float seconds)
    {
        if (clip is not { } playing)
        {
            return;
        }

        playhead.Advance(seconds);
        foreach (var (time, name) in playing.Events)
        {
            if (clip == playing && playhead.Passed(time))
            {
                Signalled?.Invoke(name);
            }
        }

        if (clip == playing && !hasEnded && (playhead.HasRunOut || IsNextDue))
        {
            hasEnded = true;
            Ended?.Invoke(playing.Name);
        }

        if (hasEnded && IsNextDue)
        {
            var next = queue.Dequeue();
            Begin(next.Clip, next.Loops);
        }
    }

    internal void Update() => Advance(Speed * (UsesRealTime ? Time.UnscaledDelta : Time.Delta));

    private bool IsNextDue =>
        queue.TryPeek(out var next) && playhead.Elapsed >= (next.Delay > 0 ? next.Delay : clip!.Duration);

    private void Begin(RigClip next, bool loops)
    {
        // A clip that has not been seen yet is nothing to fade from.
        if (clip is not null && playhead.Elapsed > 0)
        {
            (fadingClip, fadingTime) = (clip, playhead.Time);
        }

        clip = next;
        playhead = new Playhead(next.Duration, loops);
        hasEnded = false;
    }

    private RigClip? Find(string name)
    {
        var found = Rig?.FindClip(name);
        if (found is null)
        {
            Log.Failure($"The rig \"{Rig}\" has no clip \"{name}\".");
        }

        return found;
    }
}
