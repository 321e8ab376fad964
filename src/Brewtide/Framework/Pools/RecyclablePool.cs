namespace Vexlore.Recycler;

/// <summary>
/// The idle and the handed-out copies of one template. The last one returned is the first one reused.
/// </summary>
public sealed class RecyclablePool
{
    /// <summary>Also the name that the template's <see cref="Recyclable"/> must carry.</summary>
    public required string? prefabName;
    public required Template? prefabObject;
    public int preloadCount;

    /// <summary>Idle nodes wait under it.</summary>
    public ObjectRecycler? recycler;

    private readonly Stack<Node> objectsList = new();
    private readonly HashSet<Node> usedObjects = [];

    public void OnCreate()
    {
        for (var i = 0; i < preloadCount && prefabObject is not null; i++)
        {
            var item = prefabObject.Instantiate();
            item.Name = $"{prefabName}{i}";
            Return(item);
        }
    }

    public Node? Get()
    {
        var item = Pop();
        if (item is not null)
        {
            item.Get<Recyclable>()?.OnSpawn();
            item.SetActive(true);
            usedObjects.Add(item);
        }

        return item;
    }

    public void Return(Node? item)
    {
        // A node that was returned twice would be handed out to two owners.
        if (!item.IsAlive() || objectsList.Contains(item))
        {
            return;
        }

        item.Get<Recyclable>()?.OnRecycle();
        if (recycler.IsAlive())
        {
            item.SetParent(recycler.Node);
        }

        usedObjects.Remove(item);
        Push(item);
        item.SetActive(false);
    }

    /// <summary>The top idle node, or else a new one.</summary>
    public Node? Pop()
    {
        while (objectsList.TryPop(out var item))
        {
            if (item.IsAlive())
            {
                return item;
            }
        }

        return prefabObject?.Instantiate();
    }

    /// <summary>Stacks a node of this pool, and destroys any other.</summary>
    public void Push(Node obj)
    {
        if (obj.Get<Recyclable>() is { } recyclable && recyclable.prefabName == prefabName)
        {
            objectsList.Push(obj);
        }
        else
        {
            obj.Destroy();
        }
    }

    /// <summary>Destroys every node of the pool, those still in use after their recycle callback.</summary>
    public void Clear()
    {
        (recycler, prefabName, prefabObject) = (null, null, null);
        while (objectsList.TryPop(out var item))
        {
            item.Destroy();
        }

        foreach (var item in usedObjects.ToArray())
        {
            item.Get<Recyclable>()?.OnRecycle();
            item.Destroy();
        }
    }
}
