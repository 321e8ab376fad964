using System.Buffers.Binary;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>
/// One Ogg Vorbis file, got from <see cref="Sounds.Clip"/> or named in JSON. Holding a clip costs nothing: it is
/// decoded only for a <see cref="Mixer"/>, and never on the main thread.
/// </summary>
[JsonConverter(typeof(AudioClipConverter))]
public sealed class AudioClip
{
    private const int LargestPageBytes = 65_307;
    private const int SampleRateOffset = 40;
    private const int PagePositionOffset = 6;

    private readonly Lazy<float> length;
    private readonly Lazy<DecodedSound> decoded;

    /// <param name="file">The file, or null for a clip that the content lacks, which is silent.</param>
    /// <param name="streamed">Whether it is decoded bit by bit while it plays, as music is, and not kept.</param>
    public AudioClip(string name, string? file, bool streamed = false)
    {
        Name = name;
        File = file;
        IsStreamed = streamed;
        length = new(ReadLength);
        decoded = new(() => DecodedSound.Read(File!));
    }

    public string Name { get; }
    public string? File { get; }
    public bool IsStreamed { get; }

    /// <summary>The duration in seconds; 0 when the file is missing or damaged.</summary>
    public float Length => length.Value;

    /// <summary>Decodes the whole file for its loudest sample. Slow, and throws when the file is damaged.</summary>
    public float MeasurePeak()
    {
        using var sound = new StreamedSound(File!);
        var block = new float[sound.Channels * 1024];
        var peak = 0f;
        while (sound.Read(block) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }
        }

        return peak;
    }

    public override string ToString() => Name;

    /// <summary>Starts reading from the beginning. Slow, and throws when the file is damaged.</summary>
    internal ISoundReader Open() => IsStreamed ? new StreamedSound(File!) : decoded.Value.Open();

    internal bool OpensAtOnce => decoded.IsValueCreated;

    // The first page holds the sample rate and the last page the number of samples, so no decoder is needed.
    private float ReadLength()
    {
        if (File is null)
        {
            return 0;
        }

        using var stream = System.IO.File.OpenRead(File);
        var bytes = new byte[Math.Min(stream.Length, LargestPageBytes)];
        stream.ReadExactly(bytes);
        if (bytes.Length < SampleRateOffset + sizeof(int) || !bytes.StartsWith(PageStart))
        {
            return 0;
        }

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(SampleRateOffset));
        stream.Seek(-bytes.Length, SeekOrigin.End);
        stream.ReadExactly(bytes);
        var lastPage = bytes.AsSpan(..^(PagePositionOffset + sizeof(long))).LastIndexOf(PageStart);
        if (lastPage < 0 || sampleRate <= 0)
        {
            return 0;
        }

        var samples = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(lastPage + PagePositionOffset));
        return Math.Max(0, samples / (float)sampleRate);
    }

    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;
}
