namespace Brewtide.Engine;

/// <summary>A position in a sound's samples.</summary>
internal interface ISoundReader : IDisposable
{
    int SampleRate { get; }
    int Channels { get; }

    /// <summary>Reads whole frames of interleaved samples, and returns how many samples; 0 at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
