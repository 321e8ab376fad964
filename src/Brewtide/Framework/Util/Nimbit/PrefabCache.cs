using Brewtide.Framework;

namespace Nimbit;

/// <summary>Keeps idle copies of templates, by the templates' names.</summary>
public sealed class PrefabCache : TemplateCache
{
    public void Register(Template template, int precache = 0)
    {
        var name = NameOf(template);
        if (Knows(name))
        {
            throw new ArgumentException($"A template named {name} is registered already.", nameof(template));
        }

        Remember(name, template);
        Precache(name, template, precache);
    }

    /// <summary>Registers the packaged template at that path, if there is one.</summary>
    public void Register(string resourcePath, int precache = 0)
    {
        if (Resources.LoadTemplate(resourcePath) is { } template)
        {
            Register(template, precache);
        }
    }

    /// <summary>Takes the node in, unless the key is unknown.</summary>
    public void Store(string cacheKey, Node item)
    {
        if (Knows(cacheKey))
        {
            Shelve(cacheKey, item);
        }
    }
}
