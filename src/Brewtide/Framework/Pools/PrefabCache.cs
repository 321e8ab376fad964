using Brewtide.Framework;

namespace Vexlore.Util;

/// <summary>Keeps idle copies of templates under a node of its own. The first template of a key stays.</summary>
public sealed class PrefabCache(string containerName = nameof(PrefabCache)) : TemplateCache
{
    private readonly Node prefabContainer = Scene.Add(new Node(containerName));

    public void Register(Template template, int precache = 0) => Register(NameOf(template), template, precache);

    public void Register(string cacheKey, Template template, int precache = 0)
    {
        Remember(cacheKey, template);
        Precache(cacheKey, template, precache);
    }

    public void Store(Node item) => Store(item.Name, item);

    /// <summary>Takes the node in. Under an unknown key, it also decides what later copies are made from.</summary>
    public void Store(string cacheKey, Node item)
    {
        Remember(cacheKey, item.Template);
        Shelve(cacheKey, item);
    }

    protected override void Shelve(string cacheKey, Node item)
    {
        base.Shelve(cacheKey, item);
        item.SetParent(prefabContainer);
    }
}
