namespace Brewtide.Engine;

/// <summary>A short sound's samples, decoded once and shared by every voice that plays it.</summary>
internal sealed record DecodedSound(short[] Samples, int SampleRate, int Channels)
{
    public static DecodedSound Read(string file)
    {
        using var stream = new StreamedSound(file);
        var samples = new List<short>();
        var block = new float[stream.Channels * 1024];
        while (stream.Read(block) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
            {
                samples.Add((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
            }
        }

        return new DecodedSound([.. samples], stream.SampleRate, stream.Channels);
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
