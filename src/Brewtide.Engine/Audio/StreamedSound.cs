using NVorbis;

namespace Brewtide.Engine;

/// <summary>Decodes a file as it is read. The file stays compressed in memory, so mixing never waits for a disk.</summary>
internal sealed class StreamedSound : ISoundReader
{
    private readonly byte[] compressed;
    private readonly long length;
    private VorbisReader decoder;
    private long position;

    public StreamedSound(string file)
    {
        compressed = File.ReadAllBytes(file);
        decoder = OpenDecoder();
        length = decoder.TotalSamples * Channels;
    }

    public int SampleRate => decoder.SampleRate;

    public int Channels => decoder.Channels;

    /// <summary>The samples of all channels together.</summary>
    public long Length => length;

    // The decoder runs past the end of some files, into the padding of their last block: a gap in a loop.
    public int Read(Span<float> samples)
    {
        var count = (int)Math.Min(decoder.ReadSamples(samples), length - position);
        position += count;
        return count;
    }

    // The decoder's own seeking loses samples, which would be heard at every round of a loop.
    public void Rewind()
    {
        decoder.Dispose();
        decoder = OpenDecoder();
        position = 0;
    }

    public void Dispose() => decoder.Dispose();

    private VorbisReader OpenDecoder() => new(new MemoryStream(compressed, writable: false));
}
