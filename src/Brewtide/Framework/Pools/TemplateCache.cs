using Vexlore.Util;

namespace Brewtide.Framework;

/// <summary>What the two libraries' caches share: idle copies of templates, by key.</summary>
public abstract class TemplateCache
{
    private readonly Dictionary<string, Template?> prefabs = [];
    private readonly Dictionary<string, List<Node>> caches = [];

    /// <summary>An idle copy, or else a new one, switched on. Null for an unknown key.</summary>
    public Node? Fetch(string cacheKey)
    {
        if (!caches.TryGetValue(cacheKey, out var idle))
        {
            return null;
        }

        idle.RemoveAll(static copy => copy.IsDestroyed);
        var item = idle.FirstOrDefault()
            ?? (prefabs[cacheKey] is { } template ? ObjectUtils.Instantiate(template) : null);
        if (item is not null)
        {
            idle.Remove(item);
            item.SetActive(true);
        }

        return item;
    }

    protected static string NameOf(Template template) => template().Name;

    protected bool Knows(string cacheKey) => prefabs.ContainsKey(cacheKey);

    /// <summary>Records the template, unless the key has one already.</summary>
    protected void Remember(string cacheKey, Template? template)
    {
        prefabs.TryAdd(cacheKey, template);
        caches.TryAdd(cacheKey, []);
    }

    protected void Precache(string cacheKey, Template template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Shelve(cacheKey, ObjectUtils.Instantiate(template));
        }
    }

    protected virtual void Shelve(string cacheKey, Node item)
    {
        item.SetActive(false);
        if (!caches[cacheKey].Contains(item))
        {
            caches[cacheKey].Add(item);
        }
    }
}
