using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brewtide.Engine;

/// <summary>Sums the playing voices for a sound device, which calls <see cref="Mix"/> on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const float Ceiling = 0.97f;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private readonly ConcurrentQueue<Voice> starting = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly ConcurrentQueue<AudioClip> preparing = new();
    private readonly List<Voice> voices = new(MostVoices);
    private float limiterGain = 1;
    private int opening;
    private int isPreparing;

    /// <summary>Starts a clip. One that has yet to be decoded is heard a moment later.</summary>
    public Voice Play(AudioClip clip, float gain, bool loop)
    {
        var voice = new Voice(gain, loop);
        if (clip.OpensAtOnce)
        {
            Begin(voice, clip);
        }
        else
        {
            Interlocked.Increment(ref opening);
            ThreadPool.QueueUserWorkItem(_ =>
            {
                Begin(voice, clip);
                Interlocked.Decrement(ref opening);
            });
        }

        return voice;
    }

    /// <summary>Whether a clip that has been played is still being opened, and so is yet to be heard.</summary>
    public bool IsOpening => Volatile.Read(ref opening) > 0;

    /// <summary>Decodes a short clip in the background, so that its first playing is on time.</summary>
    public void Prepare(AudioClip clip)
    {
        if (clip is { File: not null, IsStreamed: false, OpensAtOnce: false })
        {
            preparing.Enqueue(clip);
            if (Interlocked.Exchange(ref isPreparing, 1) == 0)
            {
                ThreadPool.QueueUserWorkItem(_ => PrepareQueued());
            }
        }
    }

    /// <summary>What went wrong on the other threads, for the main thread to log; null when there is nothing.</summary>
    public string? TakeFault() => faults.TryDequeue(out var fault) ? fault : null;

    /// <summary>Writes the next stretch of sound, as interleaved left and right samples.</summary>
    public void Mix(Span<float> samples)
    {
        while (starting.TryDequeue(out var voice))
        {
            if (voices.Count < MostVoices || voice.Loop)
            {
                voices.Add(voice);
            }
            else
            {
                voice.End();
            }
        }

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(voices[i], frames))
            {
                voices[i].End();
                voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    /// <summary>
    /// One clip at a time. A catalog names dozens at once, and decoders side by side are alive at more collections,
    /// whose garbage then stays until the next full one.
    /// </summary>
    private void PrepareQueued()
    {
        do
        {
            while (preparing.TryDequeue(out var clip))
            {
                TryOpen(clip)?.Dispose();
            }

            Volatile.Write(ref isPreparing, 0);
        }
        while (!preparing.IsEmpty && Interlocked.Exchange(ref isPreparing, 1) == 0);
    }

    private void Begin(Voice voice, AudioClip clip)
    {
        if (TryOpen(clip) is { } reader)
        {
            voice.Begin(reader);
            starting.Enqueue(voice);
        }
        else
        {
            voice.End();
        }
    }

    private ISoundReader? TryOpen(AudioClip clip)
    {
        try
        {
            return clip.Open();
        }
        catch (Exception error)
        {
            faults.Enqueue($"{clip.File} cannot be played: {error.Message}");
            return null;
        }
    }

    private bool TryAdd(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.AddTo(frames);
        }
        catch (Exception error)
        {
            faults.Enqueue($"A sound broke off: {error.Message}");
            return false;
        }
    }

    // Turns the whole mix down as far as a peak needs, then lets it come back slowly, so that nothing clips.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            frame *= limiterGain;
        }
    }
}
