namespace Brewtide.Engine;

/// <summary>A short sound's samples, decoded once and shared by every voice that plays it.</summary>
internal sealed record DecodedSound(short[] Samples, int SampleRate, int Channels)
{
    // Longer ones are streamed. A damaged file may claim any length.
    private const int LongestSeconds = 60;

    /// <remarks>
    /// Decoded straight into an array of the file's own length, as a growing one would leave the garbage of several
    /// such arrays, which lies in the heap for large objects until the next full collection.
    /// </remarks>
    public static DecodedSound Read(string file)
    {
        using var stream = new StreamedSound(file);
        var samples = new short[Math.Clamp(stream.Length, 0, (long)LongestSeconds * stream.SampleRate * stream.Channels)];
        var block = new float[stream.Channels * 1024];
        var filled = 0;
        while (filled < samples.Length
            && stream.Read(block.AsSpan(0, Math.Min(block.Length, samples.Length - filled))) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
            {
                samples[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
            }
        }

        return new DecodedSound(filled == samples.Length ? samples : samples[..filled], stream.SampleRate, stream.Channels);
    }

    public ISoundReader Open() => new Reader(this);

    private sealed class Reader(DecodedSound sound) : ISoundReader
    {
        private int position;

        public int SampleRate => sound.SampleRate;
        public int Channels => sound.Channels;

        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, sound.Samples.Length - position);
            for (var i = 0; i < count; i++)
            {
                samples[i] = sound.Samples[position++] / (float)short.MaxValue;
            }

            return count;
        }

        public void Rewind() => position = 0;

        public void Dispose()
        {
        }
    }
}
