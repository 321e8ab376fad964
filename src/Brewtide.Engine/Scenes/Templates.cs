using System.Reflection;

namespace Brewtide.Engine;

/// <summary>Instantiates templates, and knows templates and scenes by name.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly PerRun<Dictionary<string, Template>> Named = new(() => []);
    private static readonly PerRun<Dictionary<string, SceneBuilder>> Scenes = new(() => []);
    private static readonly PerRun<HashSet<string>> Referenced = new(() => []);
    private static readonly PerRun<List<(string, string)>> InBundles = new(() => []);

    public static IReadOnlyDictionary<string, Template> All => Named.Value;

    public static IReadOnlyDictionary<string, SceneBuilder> AllScenes => Scenes.Value;

    /// <summary>The templates that are assets of a bundle.</summary>
    public static IReadOnlyList<(string Bundle, string Name)> Bundled => InBundles.Value;

    /// <summary>The names that data read so far refers to and no template has.</summary>
    public static IEnumerable<string> Unresolved => Referenced.Value.Except(All.Keys);

    /// <summary>Builds the node and brings it to life: its create and enable hooks have run on return.</summary>
    public static Node Instantiate(this Template template, Node? parent = null) => Place(template.Build(), parent);

    /// <summary>The node is at this world position before its first hook runs.</summary>
    public static Node Instantiate(this Template template, Vector3 position, Node? parent = null)
    {
        var node = template.Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        return Place(node, parent);
    }

    public static T Instantiate<T>(this Template template, Node? parent = null)
        where T : class => template.Instantiate(parent).Require<T>();

    /// <summary>Builds the node and leaves it detached, to be looked at or placed later.</summary>
    public static Node Build(this Template template)
    {
        var node = template();
        node.Template = template;
        return node;
    }

    public static void Register(string name, Template template, string? bundle = null)
    {
        AddOnce(Named.Value, name, template);
        if (bundle is not null)
        {
            InBundles.Value.Add((bundle, name));
        }
    }

    public static void RegisterScene(string name, SceneBuilder scene) => AddOnce(Scenes.Value, name, scene);

    /// <summary>Builds a scene another way for the rest of this run, whether or not one has the name already.</summary>
    public static void ReplaceScene(string name, SceneBuilder scene) => Scenes.Value[name] = scene;

    /// <summary>Registers every method marked <c>[Template]</c> or <c>[Scene]</c>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
            {
                Register(mark.Name ?? method.Name, method.CreateDelegate<Template>(), mark.Bundle);
            }

            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
            {
                RegisterScene(scene.Name, method.CreateDelegate<SceneBuilder>());
            }
        }
    }

    public static Template Find(string name) =>
        All.GetValueOrDefault(name) ?? throw new ContentException($"There is no template \"{name}\".");

    /// <summary>A template that is looked up when it is used, so that data can be read without any scenes.</summary>
    public static Template Reference(string name)
    {
        Referenced.Value.Add(name);
        return () => Find(name)();
    }

    internal static SceneBuilder FindScene(string name) =>
        AllScenes.GetValueOrDefault(name) ?? throw new ContentException($"There is no scene \"{name}\".");

    private static Node Place(Node node, Node? parent) => parent is null ? Scene.Add(node) : parent.Add(node);

    private static void AddOnce<T>(Dictionary<string, T> table, string name, T value)
    {
        if (!table.TryAdd(name, value))
        {
            throw new ContentException($"The name \"{name}\" is taken twice.");
        }
    }
}
