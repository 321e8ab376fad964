using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brewtide.Engine;

/// <summary>The game's pictures and rigs by their names, whether or not their bundles are loaded.</summary>
public static class Art
{
    // Shared by every run, as the pictures are: a copy depends on nothing but its picture and its material's values.
    private static readonly ConditionalWeakTable<Texture, ConcurrentDictionary<string, Sprite>> BakedCopies = [];

    /// <summary>Lists the pictures and rigs, and has a trifle drawn, as the first picture takes longer than any other.</summary>
    public static void WarmUp()
    {
        const string Trifle = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><linearGradient id="a"><stop/></linearGradient>
            <clipPath id="b"><circle r="2"/></clipPath>
            <path d="M0,0Q2,0 2,2Z" fill="url(#a)" stroke="#fff" clip-path="url(#b)"/></svg>
            """;
        Engine.Sprite.FromSvg("trifle", Trifle).Texture.Art!.Request(1, urgent: false);
        _ = (ArtLibrary.Current, RigLibrary.Current);
    }

    /// <summary>For a picture that is about to be shown. A missing one is logged as a failure and draws nothing.</summary>
    public static Sprite Sprite(string name)
    {
        try
        {
            var sprite = Require(name);
            sprite.Texture.Prepare();
            return sprite;
        }
        catch (ContentException fault)
        {
            Log.Failure(fault.Message);
            return new Sprite(Engine.Texture.Clear);
        }
    }

    /// <inheritdoc cref="Sprite"/>
    public static Texture Texture(string name) => Sprite(name).Texture;

    /// <summary>
    /// A sprite's picture as the material colours it, in pixels of its own, so that it draws as cheaply as the sprite
    /// itself. They are made on a worker at the size that the copy is shown at, and only once it is wanted. The
    /// material's values are taken as they are now; keywords count as off. The same values give the same copy.
    /// </summary>
    public static Sprite Baked(Sprite sprite, Material material)
    {
        var art = sprite.Texture.Art as SpriteArt
            ?? throw new ArgumentException($"{sprite.Name} is not a drawing of its own.", nameof(sprite));
        var values = string.Join(
            ' ',
            material.Shader.Inputs.Select(input => material.GetVector(input.Name).ToString(null, CultureInfo.InvariantCulture)));
        var copies = BakedCopies.GetOrCreateValue(sprite.Texture);
        return copies.GetOrAdd($"{material.Shader.Name} {values}", key =>
        {
            var texture = new Texture($"{sprite.Name} {material.Shader.Name}", new BakedArt(art, material));
            return new Sprite(texture, sprite.Pivot, sprite.Slice);
        });
    }

    /// <summary>Lets go of a baked copy's pixels now, when nothing is about to show it. Shown again, it is made again.</summary>
    public static void Drop(Sprite baked)
    {
        if (baked.Texture.Art is BakedArt art)
        {
            PixelCache.Shared.Forget(art);
        }
    }

    /// <summary>A missing or malformed rig is logged as a failure, and null.</summary>
    public static Rig? Rig(string name)
    {
        try
        {
            return RigLibrary.Current.Require(name);
        }
        catch (ContentException fault)
        {
            Log.Failure(fault.Message);
            return null;
        }
    }

    /// <summary>The names of a rig's skins. It opens every picture, so it is for tools.</summary>
    public static IEnumerable<string> SkinsOf(Rig rig) =>
        ArtLibrary.Current.Files.Where(file => file.Source.RigName == rig.Name).Select(file => file.Name);

    /// <summary>Null when there is no such sprite.</summary>
    public static Sprite? Find(string name) => ArtLibrary.Current.Find(name)?.Sprite;

    /// <summary>The bundle that holds the sprite or skin of this name; null when there is none.</summary>
    public static string? BundleOf(string name) => ArtLibrary.Current.Find(name)?.Bundle;

    /// <exception cref="ContentException">There is no such sprite, or its file is malformed.</exception>
    public static Sprite Require(string name) => Find(name) ?? throw new ContentException($"There is no sprite \"{name}\".");
}
