using System.Runtime.CompilerServices;

namespace Brewtide.Engine;

/// <summary>
/// Assets that are loaded together: a folder of the art, and the rigs and templates that say they belong to it. Each
/// picture is there three times under its name: as a <see cref="Sprite"/>, a <see cref="Texture"/>, and a
/// <see cref="Material"/> that shows the texture.
/// </summary>
public sealed class Bundle
{
    // Weak, as every load makes new materials, and those given up must not pile up here.
    private static readonly PerRun<ConditionalWeakTable<object, object?>> Released = new(() => []);

    private readonly List<BundleAsset> assets = [];

    private Bundle(string name) => Name = name;

    /// <summary>The folder that bundles' files are said to be in.</summary>
    public static string Folder => Content.PathOf(ArtLibrary.Folder);

    /// <summary>The names of all the bundles that there are.</summary>
    public static IEnumerable<string> Names => ArtLibrary.Current.ByBundle.Select(files => files.Key)
        .Union(Templates.Bundled.Select(entry => entry.Bundle))
        .Order(StringComparer.Ordinal);

    public string Name { get; }

    public IReadOnlyList<BundleAsset> Assets => assets;

    /// <summary>Every picture and skin in it.</summary>
    internal List<Texture> Textures { get; } = [];

    /// <summary>Starts loading. The request ends in a later frame, also when the bundle is missing.</summary>
    public static BundleRequest Load(string name) => new(Open(name));

    /// <summary>
    /// Loads by file name: <see cref="Folder"/>, "/", the bundle's name, a dot and a size suffix. Every size is made
    /// from the same drawings, as fine as the screen needs.
    /// </summary>
    public static BundleRequest LoadFile(string path)
    {
        var name = path.StartsWith(Folder, StringComparison.Ordinal) ? path[Folder.Length..].TrimStart('/') : path;
        return Load(name.LastIndexOf('.') is var dot and >= 0 ? name[..dot] : name);
    }

    /// <summary>Gives an asset up until its bundle is loaded again. Its pixels are the first to go.</summary>
    public static void Release(object asset)
    {
        Released.Value.TryAdd(asset, null);
        (asset as Texture)?.Art?.LastUsed = 0;
    }

    public static bool IsReleased(object asset) => Released.Value.TryGetValue(asset, out _);

    /// <summary>Lets go of pixels that have gone unused, as far as memory is short. Ends in the next frame.</summary>
    public static Operation ReleaseUnused()
    {
        PixelCache.Shared.Trim();
        var release = new Operation();
        MainThread.Post(release.Complete);
        return release;
    }

    /// <summary>Lists a bundle at once. A missing one is logged as a failure, and null.</summary>
    public static Bundle? Open(string name)
    {
        var bundle = new Bundle(name);
        var files = ArtLibrary.Current.ByBundle[name];
        foreach (var file in files)
        {
            bundle.AddPicture(file);
        }

        foreach (var rig in RigLibrary.Current.NamesIn(name).Select(Art.Rig).OfType<Rig>())
        {
            bundle.assets.Add(new BundleAsset(rig.Name, rig));
        }

        foreach (var (_, template) in Templates.Bundled.Where(entry => entry.Bundle == name))
        {
            bundle.assets.Add(new BundleAsset(template, Templates.Find(template)));
        }

        if (bundle.assets.Count == 0 && !files.Any())
        {
            Log.Failure($"There is no bundle \"{name}\".");
            return null;
        }

        bundle.assets.ForEach(static asset => Released.Value.Remove(asset.Value));
        return bundle;
    }

    public T? Find<T>(string name)
        where T : class => assets.Find(asset => asset.Name == name && asset.Value is T).Value as T;

    public IEnumerable<T> All<T>() => assets.Select(asset => asset.Value).OfType<T>();

    private void AddPicture(ArtFile file)
    {
        try
        {
            Textures.Add(file.Skin ?? file.Sprite!.Texture);
            if (file.Sprite is { } sprite)
            {
                assets.Add(new BundleAsset(file.Name, sprite.Texture));
                assets.Add(new BundleAsset(file.Name, sprite));
                assets.Add(new BundleAsset(file.Name, Material.Listing(sprite.Texture)));
            }
        }
        catch (ContentException fault)
        {
            Log.Failure(fault.Message);
        }
    }
}
