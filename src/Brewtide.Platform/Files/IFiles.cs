namespace Brewtide.Platform;

/// <summary>The few steps that saving is made of. Each may throw; see <see cref="FileSteps.IsFileError"/>.</summary>
public interface IFiles
{
    bool Exists(string path);

    /// <summary>What stands at the path: a link is told apart, even one that leads nowhere.</summary>
    FileKind KindAt(string path);

    byte[] Read(string path);

    /// <summary>
    /// Makes a new file, and returns once the bytes are on the disk. Only their owner may read them. Fails when
    /// anything stands at the path already, a link included.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, a folder or a link, replacing a file at the destination in one step.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, or a link rather than what it leads to; nothing at the path is no failure.</summary>
    void Delete(string path);

    void CreateFolder(string path);
}
