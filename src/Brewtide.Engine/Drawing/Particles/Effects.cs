namespace Brewtide.Engine;

/// <summary>The particle effects of the content folder, by their files' names.</summary>
public static class Effects
{
    private const string Folder = "effects";

    public static IEnumerable<string> Names => Paths.Select(path => Path.GetFileNameWithoutExtension(path));

    private static string[] Paths => Content.List(Folder, "*.json");

    /// <summary>Makes every effect a template of its name.</summary>
    public static void RegisterAll()
    {
        foreach (var name in Names)
        {
            Templates.Register(name, () => Build(name).Node);
        }
    }

    /// <summary>The effect on a detached node, for a template to place.</summary>
    /// <param name="sortingOrder">Added to the orders in its file.</param>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static ParticleSystem Build(string name, int sortingOrder = 0) =>
        Content.Load($"{Folder}/{name}.json", EngineKinds.Strict.Effect).Build(name, sortingOrder).Require<ParticleSystem>();
}
