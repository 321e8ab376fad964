using NVorbis;

namespace Brewtide.Engine;

/// <summary>Decodes a file as it is read. The file stays compressed in memory, so mixing never waits for a disk.</summary>
internal sealed class StreamedSound : ISoundReader
{
    private readonly byte[] compressed;
    private VorbisReader decoder;

    public StreamedSound(string file)
    {
        compressed = File.ReadAllBytes(file);
        decoder = OpenDecoder();
    }

    public int SampleRate => decoder.SampleRate;

    public int Channels => decoder.Channels;

    public int Read(Span<float> samples) => decoder.ReadSamples(samples);

    // The decoder's own seeking loses samples, which would be heard at every round of a loop.
    public void Rewind()
    {
        decoder.Dispose();
        decoder = OpenDecoder();
    }

    public void Dispose() => decoder.Dispose();

    private VorbisReader OpenDecoder() => new(new MemoryStream(compressed, writable: false));
}
