/*
 * Walks a content folder and describes each file whose format shows it to be broken. Find is lazy,
 * so a file is opened only as the caller asks for the next finding, and names that begin with a
 * dot are passed over. DamageOf picks a reader by the file's extension. Each reader returns
 * nothing and reports damage only by throwing, which DamageOf turns into text, so one bad file
 * does not end the search.
 */
using System.Buffers.Binary;
using System.Text.Json;
using System.Xml;

namespace Brewtide.Engine;

/// <summary>
/// Finds content files that are cut short or garbled, by their formats alone. It builds nothing and needs no run, so
/// a worker can do it while the game starts.
/// </summary>
public static class ContentDamage
{
    private const uint OggPolynomial = 0x04C11DB7;

    /// <summary>
    /// A DOCTYPE is passed over; under the default setting it would throw, and a whole drawing
    /// would be reported as damaged.
    /// </summary>
    private static readonly XmlReaderSettings SvgSettings = new() { DtdProcessing = DtdProcessing.Ignore };
    private static readonly uint[] OggRemainders = [.. Enumerable.Range(0, 256).Select(OggRemainder)];

    /// <summary>Each finding is a file's path in the folder, and what is wrong with it.</summary>
    public static IEnumerable<string> Find(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        where !Path.GetFileName(file).StartsWith('.')
        let damage = DamageOf(file)
        where damage is not null
        select $"{Path.GetRelativePath(folder, file).Replace('\\', '/')}: {damage}";

    private static string? DamageOf(string file)
    {
        // The match is case-sensitive, and a file with another extension is not even opened, so it
        // counts as undamaged.
        Action<Stream>? readThrough = Path.GetExtension(file) switch
        {
            ".json" => ReadJson,
            ".svg" => ReadSvg,
            ".ogg" => ReadOgg,
            ".ttf" or ".otf" => ReadFont,
            _ => null,
        };
        try
        {
            using var stream = readThrough is null ? null : File.OpenRead(file);
            readThrough?.Invoke(stream!);
            return null;
        }
        catch (Exception error) when (error is JsonException or XmlException or InvalidDataException
            or IOException or UnauthorizedAccessException)
        {
            // JsonException counts lines from zero, hence the one added. EndOfStreamException is
            // also an IOException, so without its own arm it would give the system's message.
            return error switch
            {
                JsonException json => $"it is cut short or garbled at line {json.LineNumber + 1}",
                XmlException xml => $"it is cut short or garbled at line {Math.Max(xml.LineNumber, 1)}",
                EndOfStreamException => "it is cut short",
                _ => error.Message,
            };
        }
    }

    private static void ReadJson(Stream file) =>
        JsonDocument.Parse(file, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }).Dispose();

    private static void ReadSvg(Stream file)
    {
        using var reader = XmlReader.Create(file, SvgSettings);
        reader.MoveToContent();
        // Reads on to the root's end tag, so a missing one throws; what follows the root is not
        // read.
        reader.Skip();
    }

    /// <summary>Pages follow one another, each with its checksum, up to one that is marked as the last.</summary>
    private static void ReadOgg(Stream file)
    {
        const int HeaderBytes = 27, FlagsOffset = 5, ChecksumOffset = 22, LastPageFlag = 4;
        Span<byte> header = stackalloc byte[HeaderBytes];
        Span<byte> lengths = stackalloc byte[byte.MaxValue];
        Span<byte> segment = stackalloc byte[byte.MaxValue];
        do
        {
            file.ReadExactly(header);
            var expected = BinaryPrimitives.ReadUInt32LittleEndian(header[ChecksumOffset..]);
            // The stored checksum was computed with its own four bytes as zero, so they are
            // cleared once it has been read.
            header.Slice(ChecksumOffset, sizeof(uint)).Clear();
            file.ReadExactly(lengths[..header[^1]]);
            var checksum = OggChecksum(OggChecksum(0, header), lengths[..header[^1]]);
            // The header's last byte counts the segments: 3 of them, with lengths 255, 255 and 10,
            // make 520 bytes of data.
            foreach (var length in lengths[..header[^1]])
            {
                file.ReadExactly(segment[..length]);
                checksum = OggChecksum(checksum, segment[..length]);
            }

            Require(header.StartsWith("OggS"u8) && checksum == expected);
        }
        while ((header[FlagsOffset] & LastPageFlag) == 0);
    }

    /// <summary>A font begins with a list of its tables, and each of them lies within the file.</summary>
    private static void ReadFont(Stream file)
    {
        const int HeaderBytes = 12, CountOffset = 4, EntryBytes = 16, StartOffset = 8, LengthOffset = 12;
        Span<byte> bytes = stackalloc byte[EntryBytes];
        file.ReadExactly(bytes[..HeaderBytes]);
        var tables = BinaryPrimitives.ReadUInt16BigEndian(bytes[CountOffset..]);
        Require(tables > 0);
        for (; tables > 0; tables--)
        {
            file.ReadExactly(bytes);
            long start = BinaryPrimitives.ReadUInt32BigEndian(bytes[StartOffset..]);
            // The start is a long so that the sum cannot wrap: in 32 bits, 0xFFFFFFFF plus 2 would
            // be 1, and pass.
            Require(start + BinaryPrimitives.ReadUInt32BigEndian(bytes[LengthOffset..]) <= file.Length);
        }
    }

    private static void Require(bool isWhole)
    {
        if (!isWhole)
        {
            throw new InvalidDataException("it is cut short or garbled");
        }
    }

    private static uint OggChecksum(uint checksum, ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
        {
            checksum = (checksum << 8) ^ OggRemainders[(checksum >> 24) ^ next];
        }

        return checksum;
    }

    /// <summary>
    /// Divides one byte, bit by bit, for the table. For 1, seven shifts bring the bit to the top,
    /// and the eighth drops it and mixes in the polynomial, giving 0x04C11DB7.
    /// </summary>
    private static uint OggRemainder(int topByte) => Enumerable.Range(0, 8)
        .Aggregate((uint)topByte << 24, (rest, _) => (rest << 1) ^ ((rest >> 31) * OggPolynomial));
}
