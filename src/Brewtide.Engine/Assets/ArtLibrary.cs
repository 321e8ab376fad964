using System.Collections.Concurrent;

namespace Brewtide.Engine;

/// <summary>The SVGs of a content folder by name. They never change, so every run in the process shares them.</summary>
internal sealed class ArtLibrary
{
    public const string Folder = "art";

    private static readonly ConcurrentDictionary<string, Lazy<ArtLibrary>> ByContentFolder = new();

    private readonly Dictionary<string, ArtFile> byName = [];

    private ArtLibrary()
    {
        Files = [.. Content.List(Folder, "*.svg", deep: true).Select(path => new ArtFile(path, Content.PathOf(path)))];
        ByBundle = Files.ToLookup(file => file.Bundle);
        foreach (var file in Files)
        {
            byName.TryAdd(file.Name, file);
        }
    }

    public static ArtLibrary Current =>
        ByContentFolder.GetOrAdd(Content.Folder, static _ => new(() => new ArtLibrary())).Value;

    public ArtFile[] Files { get; }

    public ILookup<string, ArtFile> ByBundle { get; }

    public ArtFile? Find(string name) => byName.GetValueOrDefault(name);
}
