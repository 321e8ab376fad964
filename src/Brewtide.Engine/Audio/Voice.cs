namespace Brewtide.Engine;

/// <summary>
/// One playing of a clip. The main thread sets its public properties; the sound device's thread does the rest.
/// </summary>
public sealed class Voice
{
    // Changes of level are spread over a few milliseconds, since a jump is heard as a click.
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);
    private const int BlockSamples = 480;

    private readonly float[] block = new float[BlockSamples];
    private ISoundReader? reader;
    private int blockPosition;
    private int blockLength;
    private int channels;
    private float framesPerOutput;
    private float betweenFrames = 1;
    private (Vector2 Before, Vector2 From, Vector2 To, Vector2 After) frames;
    private float heardGain;

    internal Voice(float gain, bool loop) => (Gain, Loop) = (gain, loop);

    public float Gain { get; set; }
    public bool Loop { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Fades out and holds its place, to go on from there once it is no longer paused.</summary>
    public bool Paused { get; set; }

    /// <summary>Fades out at once and ends.</summary>
    public void Stop() => HasEnded = true;

    internal void Begin(ISoundReader sound)
    {
        reader = sound;
        channels = sound.Channels;
        framesPerOutput = sound.SampleRate / (float)Mixer.SampleRate;

        // A seamless loop begins in the middle of a wave, so it is eased in; one paused while it opened is not heard yet.
        heardGain = HasEnded || Loop || Paused ? 0 : Gain;
    }

    internal void End()
    {
        HasEnded = true;
        reader?.Dispose();
    }

    /// <summary>Adds the next frames to the mix, and says whether there is more to come.</summary>
    internal bool AddTo(Span<Vector2> mix)
    {
        var stopping = HasEnded;
        if (Paused && !stopping && heardGain == 0)
        {
            return true;
        }

        var gain = stopping || Paused ? 0 : Gain;
        foreach (ref var frame in mix)
        {
            for (; betweenFrames >= 1; betweenFrames--)
            {
                if (!ReadFrame())
                {
                    return false;
                }
            }

            heardGain += Math.Clamp(gain - heardGain, -GainStep, GainStep);
            if (Paused && !stopping && heardGain == 0)
            {
                return true;
            }

            frame += Interpolate(betweenFrames) * heardGain;
            betweenFrames += framesPerOutput;
        }

        return !stopping || heardGain > 0;
    }

    // A cubic through four frames: straight lines would add a whistle to a clip of another sample rate.
    private Vector2 Interpolate(float t)
    {
        var (a, b, c, d) = frames;
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    private bool ReadFrame()
    {
        if (blockPosition == blockLength && !ReadBlock())
        {
            return false;
        }

        var next = new Vector2(block[blockPosition], block[blockPosition + Math.Min(1, channels - 1)]);
        frames = (frames.From, frames.To, frames.After, next);
        blockPosition += channels;
        return true;
    }

    private bool ReadBlock()
    {
        var wholeFrames = block.AsSpan(0, BlockSamples - BlockSamples % channels);
        blockPosition = 0;
        blockLength = reader!.Read(wholeFrames);
        if (blockLength == 0 && Loop)
        {
            reader.Rewind();
            blockLength = reader.Read(wholeFrames);
        }

        return blockLength > 0;
    }
}
