namespace Brewtide.Engine;

/// <summary>
/// Plays a clip of its own, and any number of one-shots over it. Switching the source off stops its clip, but lets
/// the one-shots ring out, so that a thing can make a sound as it goes.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Scale)> oneShots = [];
    private Voice? voice;
    private float? startedAt;
    private float? pausedAt;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                StopClip();
                field = value;
            }
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoices();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoices();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            // A clip that has ended stays so, and one that stops looping finishes its present round.
            startedAt = HasClipLeft
                ? (pausedAt ?? Time.UnscaledNow) - (Clip!.Length > 0 ? Elapsed % Clip.Length : 0)
                : null;
            field = value;
            UpdateVoices();
        }
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether its own clip is playing. It goes by the game's clock, so it is the same without speakers.</summary>
    public bool IsPlaying => HasClipLeft && pausedAt is null;

    /// <summary>Whether it has been paused, and not resumed, stopped or played again since.</summary>
    public bool IsPaused => pausedAt is not null;

    private bool HasClipLeft => startedAt is not null && (Loop || Elapsed < Clip!.Length);

    private float Elapsed => (pausedAt ?? Time.UnscaledNow) - startedAt.GetValueOrDefault();

    private float Gain => Mute ? 0 : Volume;

    // The node is asked, not this component, whose own enable hook may be still to come.
    private bool CanPlay => Enabled && !IsDestroyed && Node.ActiveInScene;

    /// <summary>Plays its clip from the start. A paused source is resumed first.</summary>
    public void Play()
    {
        UnPause();
        StopClip();
        if (Clip is not null && CanPlay)
        {
            startedAt = Time.UnscaledNow;
            voice = Sounds.Start(Clip, Gain, Loop);
        }
    }

    /// <summary>Plays a clip once, at <paramref name="scale"/> times the source's volume, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float scale = 1)
    {
        UnPause();
        if (clip is not null && CanPlay && Sounds.Start(clip, Gain * scale, loop: false) is { } shot)
        {
            oneShots.RemoveAll(static earlier => earlier.Voice.HasEnded);
            oneShots.Add((shot, scale));
        }
    }

    /// <summary>Holds its clip and its one-shots where they are, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (pausedAt is null)
        {
            pausedAt = Time.UnscaledNow;
            SetPaused(true);
        }
    }

    /// <summary>Lets what <see cref="Pause"/> held go on from where it was.</summary>
    public void UnPause()
    {
        if (pausedAt is { } since)
        {
            startedAt += Time.UnscaledNow - since;
            pausedAt = null;
            SetPaused(false);
        }
    }

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        UnPause();
        StopClip();
        oneShots.ForEach(static shot => shot.Voice.Stop());
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => StopClip();

    private void StopClip()
    {
        voice?.Stop();
        (voice, startedAt) = (null, null);
    }

    private void SetPaused(bool paused)
    {
        voice?.Paused = paused;
        foreach (var (shot, _) in oneShots)
        {
            shot.Paused = paused;
        }
    }

    private void UpdateVoices()
    {
        voice?.Gain = Gain;
        voice?.Loop = Loop;
        foreach (var (shot, scale) in oneShots)
        {
            shot.Gain = Gain * scale;
        }
    }
}
