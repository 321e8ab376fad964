/*
 * Reads the rig files of the content folder up front, but builds each Rig only when Require first
 * asks for it. A file that cannot be read is therefore noted in Unreadable and left out, while a
 * name or key that is wrong inside a readable one surfaces as an exception from Require. Current
 * hands out the one library for the folder in use.
 */
using System.Collections.Concurrent;

namespace Brewtide.Engine;

/// <summary>The rigs of a content folder, read once for every run in the process.</summary>
internal sealed class RigLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<RigLibrary>> ByContentFolder = new();

    private readonly Dictionary<string, (string Bundle, Lazy<Rig> Rig)> rigs = [];
    private readonly Dictionary<string, RigFile.SharedClips> sharedClips = [];

    private RigLibrary()
    {
        foreach (var path in Content.List("rigs", "*.json"))
        {
            // Caught for each file, so that one bad rig, or bad shared clips it refers to, does
            // not keep the others from loading.
            try
            {
                var name = Path.GetFileNameWithoutExtension(path);
                var file = Content.Read(path, EngineKinds.Strict.RigFile);
                var shared = file.ClipsFrom is null ? null : SharedClips(file.ClipsFrom);
                rigs[name] = (file.Bundle, new Lazy<Rig>(() => Build(path, name, file, shared)));
            }
            catch (ContentException fault)
            {
                Unreadable.Add(fault.Message);
            }
        }
    }

    /// <summary>
    /// Racing threads may each create a Lazy, but GetOrAdd returns the one that was stored, so the
    /// folder is read once.
    /// </summary>
    public static RigLibrary Current =>
        ByContentFolder.GetOrAdd(Content.Folder, static _ => new(() => new RigLibrary())).Value;

    /// <summary>What is wrong with each file that could not be read.</summary>
    public List<string> Unreadable { get; } = [];

    public IEnumerable<string> Names => rigs.Keys;

    public IEnumerable<string> NamesIn(string bundle) => Names.Where(name => rigs[name].Bundle == bundle);

    /// <exception cref="ContentException">There is no such rig, or it is malformed.</exception>
    public Rig Require(string name) => rigs.TryGetValue(name, out var entry)
        ? entry.Rig.Value
        : throw new ContentException(string.Join(' ', [$"There is no rig \"{name}\".", .. Unreadable]));

    private static Rig Build(string path, string name, RigFile file, RigFile.SharedClips? shared)
    {
        try
        {
            return new Rig(name, file, shared);
        }
        catch (ContentException fault)
        {
            throw new ContentException($"{path}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Kept by name after the first read, so that rigs with the same ClipsFrom share one parsed
    /// file.
    /// </summary>
    private RigFile.SharedClips SharedClips(string name) => sharedClips.TryGetValue(name, out var clips)
        ? clips
        : sharedClips[name] = Content.Read($"rigs/clips/{name}.json", EngineKinds.Strict.SharedClips);
}
