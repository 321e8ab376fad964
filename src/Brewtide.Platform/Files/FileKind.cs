namespace Brewtide.Platform;

/// <summary>What stands at a path, the link itself rather than what it leads to.</summary>
public enum FileKind
{
    None,
    File,
    Folder,
    Link,
}
