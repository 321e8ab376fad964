using NVorbis;

namespace Brewtide.Engine;

/// <summary>Decodes a file as it is read. The file stays compressed in memory, so mixing never waits for a disk.</summary>
internal sealed class StreamedSound(string file) : ISoundReader
{
    private readonly VorbisReader decoder = new(new MemoryStream(File.ReadAllBytes(file), writable: false));

    public int SampleRate => decoder.SampleRate;
    public int Channels => decoder.Channels;

    public int Read(Span<float> samples) => decoder.ReadSamples(samples);

    public void Rewind() => decoder.SeekTo(0);

    public void Dispose() => decoder.Dispose();
}
