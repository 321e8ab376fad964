namespace Brewtide.Engine;

// Finding things from a node. T is a component type or an interface; destroyed components are never found.
public sealed partial class Node
{
    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            node = node?.Child(path.AsSpan(range));
        }

        return node;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the node's template must have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        AddOwn(found);
        return found;
    }

    /// <summary>The first on this node or, depth first, under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        AddAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, into a list that the caller keeps.</summary>
    public void AddAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        AddOwn(found);
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
            {
                child.AddAllInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The nearest on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>This node and everything under it, depth first.</summary>
    public IEnumerable<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    internal Node? FindTagged(string tag)
    {
        var found = Tag == tag && activeSelf ? this : null;
        for (var i = 0; found is null && activeSelf && i < children.Count; i++)
        {
            found = children[i].FindTagged(tag);
        }

        return found;
    }

    private Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void AddOwn<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
    }
}
