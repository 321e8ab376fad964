namespace Brewtide.Engine;

/// <summary>One SVG of the content, which is opened when it is first wanted: a sprite or a rig's skin.</summary>
internal sealed class ArtFile
{
    private readonly Lazy<SvgSource> source;
    private readonly Lazy<Sprite?> sprite;
    private readonly Lazy<Texture?> skin;

    public ArtFile(string path, string fullPath)
    {
        Path = path;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        Bundle = path[..path.LastIndexOf('/')][ArtLibrary.Folder.Length..].TrimStart('/');
        source = new(() => new SvgSource(path, () => File.OpenText(fullPath)));
        sprite = new(() => Source.RigName is null ? Sprite.From(Name, Source) : null);
        skin = new(() => Source.RigName is null ? null : new Texture(Name, new SkinArt(Source)));
    }

    public string Path { get; }

    public string Name { get; }

    public string Bundle { get; }

    /// <exception cref="ContentException">The root element is malformed.</exception>
    public SvgSource Source => source.Value;

    /// <summary>Null for a skin.</summary>
    public Sprite? Sprite => sprite.Value;

    /// <summary>The sheet of pieces; null for a sprite.</summary>
    public Texture? Skin => skin.Value;
}
