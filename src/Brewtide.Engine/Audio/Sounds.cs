namespace Brewtide.Engine;

/// <summary>The content's sounds by name, and the way out to the speakers.</summary>
public static class Sounds
{
    public const string Folder = "audio";

    private const string MusicFolder = Folder + "/music/";

    private static readonly PerRun<Dictionary<string, AudioClip>> Clips = new(FindClips);
    private static readonly PerRun<Mixer?> Speakers = new();
    private static readonly PerRun<Action<AudioClip, float>?> Listeners = new();

    /// <summary>A clip has begun to play, at this level; also when there are no speakers to hear it.</summary>
    public static event Action<AudioClip, float>? Started
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Set by a host that has a sound device. Without one, nothing is ever decoded.</summary>
    public static Mixer? Output
    {
        get => Speakers.Value;
        set => Speakers.Value = value;
    }

    public static IEnumerable<AudioClip> All => Clips.Value.Values.Where(clip => clip.File is not null);

    /// <summary>The clip whose file has this name, without folder or extension. A missing one is silent.</summary>
    public static AudioClip Clip(string name)
    {
        if (Clips.Value.TryGetValue(name, out var clip))
        {
            Output?.Prepare(clip);
            return clip;
        }

        // Content with no sounds at all is a silent game, not hundreds of faults.
        if (All.Any())
        {
            Log.Failure($"There is no sound \"{name}\" in {Folder}/");
        }

        return Clips.Value[name] = new AudioClip(name, file: null);
    }

    internal static Voice? Start(AudioClip clip, float gain, bool loop)
    {
        Listeners.Value?.Invoke(clip, gain);
        return clip.File is null ? null : Output?.Play(clip, gain, loop);
    }

    private static Dictionary<string, AudioClip> FindClips()
    {
        Dictionary<string, AudioClip> clips = [];
        foreach (var path in Content.List(Folder, "*.ogg", deep: true))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var streamed = path.StartsWith(MusicFolder, StringComparison.Ordinal);
            if (!clips.TryAdd(name, new AudioClip(name, Content.PathOf(path), streamed)))
            {
                Log.Failure($"{path}: another sound has the same name");
            }
        }

        return clips;
    }
}
