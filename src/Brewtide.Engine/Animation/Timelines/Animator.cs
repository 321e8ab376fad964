namespace Brewtide.Engine;

/// <summary>
/// Plays timelines when the game sets named triggers, booleans and floats. Triggers choose the one main timeline; each
/// boolean or float drives a layer over it. Names that it does not know are ignored.
/// </summary>
/// <example><c>new Animator().StartAt(show).On("Show", show, then: idle).On("Hide", hide).While("Urgent", pulse)</c></example>
public sealed class Animator : Component
{
    internal const float CrossFadeSeconds = 0.1f;

    private readonly Pose pose = new();
    private readonly Dictionary<string, (Timeline Timeline, Timeline? Then)> triggers = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<AnimatorLayer> layers = [];
    private Timeline? timeline;
    private Timeline? nextTimeline;
    private Playhead playhead;
    private bool isPlaying;
    private float fadeLeft;
    private bool isStale;

    /// <summary>Goes on playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether the main timeline is still running.</summary>
    public bool IsPlaying => isPlaying;

    /// <summary>Plays from the start, without a trigger.</summary>
    public Animator Playing(Timeline first, Timeline? then = null)
    {
        Begin(pose.Include(first), then is null ? null : pose.Include(then));
        return this;
    }

    /// <summary>Waits in the timeline's first pose for a trigger.</summary>
    public Animator StartAt(Timeline waiting)
    {
        Playing(waiting);
        isPlaying = false;
        return this;
    }

    /// <summary>The trigger plays the timeline from its start. Its last pose holds, unless another timeline follows.</summary>
    public Animator On(string trigger, Timeline played, Timeline? then = null)
    {
        triggers[trigger] = (pose.Include(played), then is null ? null : pose.Include(then));
        return this;
    }

    /// <summary>The timeline runs forwards while the boolean is true, and back to its first pose while it is false.</summary>
    public Animator Toggle(string boolean, Timeline played) => Add(new AnimatorLayer.Toggle(boolean, pose.Include(played)));

    /// <summary>The timeline plays while the boolean is true, and has no effect while it is false.</summary>
    public Animator While(string boolean, Timeline played) => Add(new AnimatorLayer.While(boolean, pose.Include(played)));

    /// <summary>The float, from 0 to 1, blends through timelines that key the same things.</summary>
    public Animator Blend(string number, Timeline first, Timeline second, params Timeline[] more) =>
        Add(new AnimatorLayer.Blend(number, Array.ConvertAll([first, second, .. more], pose.Include)));

    /// <summary>The float, from 0 to 1, is the place in the timeline.</summary>
    public Animator Scrub(string number, Timeline scrubbed) => Add(new AnimatorLayer.Scrub(number, pose.Include(scrubbed)));

    /// <summary>An animator that is not active plays the timeline once it is.</summary>
    public void SetTrigger(string name)
    {
        if (triggers.TryGetValue(name, out var played))
        {
            var interrupts = isPlaying && IsActive && playhead.Elapsed > 0;
            MixMain();
            pose.Remember();
            fadeLeft = interrupts ? CrossFadeSeconds : 0;
            Begin(played.Timeline, played.Then);
            Show();
        }
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetFloat(string name, float value)
    {
        isStale |= GetFloat(name) != value;
        parameters[name] = value;
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <param name="playhead">A copy, as a call may start another timeline.</param>
    internal static void MakeCalls(Timeline timeline, Playhead playhead)
    {
        foreach (var (time, action) in timeline.Calls)
        {
            if (playhead.Passed(time))
            {
                Log.Guard(action);
            }
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate()
    {
        var seconds = Speed * (UsesRealTime ? Time.UnscaledDelta : Time.Delta);
        isStale |= isPlaying || fadeLeft > 0;
        fadeLeft -= seconds;
        if (isPlaying)
        {
            playhead.Advance(seconds);
            MakeCalls(timeline!, playhead);
            isPlaying = !playhead.HasRunOut;
            if (!isPlaying && nextTimeline is not null)
            {
                Begin(nextTimeline, null);
            }
        }

        foreach (var layer in layers)
        {
            isStale |= layer.Advance(seconds, GetFloat(layer.Parameter));
        }

        if (isStale)
        {
            Show();
        }
    }

    private Animator Add(AnimatorLayer layer)
    {
        layers.Add(layer);
        return this;
    }

    private void Begin(Timeline played, Timeline? then)
    {
        (timeline, nextTimeline) = (played, then);
        playhead = new Playhead(played.Duration, played.Loops);
        isPlaying = true;
    }

    private void MixMain()
    {
        pose.Reset();
        if (timeline is not null)
        {
            pose.Mix(timeline, playhead.Time);
        }

        if (fadeLeft > 0)
        {
            pose.MixRemembered(fadeLeft / CrossFadeSeconds);
        }
    }

    private void Show()
    {
        if (!IsActive)
        {
            return;
        }

        MixMain();
        foreach (var layer in layers)
        {
            layer.MixInto(pose, GetFloat(layer.Parameter));
        }

        isStale = false;
        pose.Write();
    }
}
