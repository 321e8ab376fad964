namespace Vexlore.Recycler;

/// <summary>The pools by name. Idle nodes wait under the scene's recycler, and every pool goes when it does.</summary>
public sealed class ObjectRecycler : Component
{
    private static readonly PerRun<ObjectRecycler?> s_instance = new();
    private static readonly PerRun<Dictionary<string, RecyclablePool>> pools = new(() => []);

    public List<RecyclablePool> PrefabPoolCollection = [];

    public static ObjectRecycler? Instance
    {
        get => s_instance.Value.IfAlive();
        set => s_instance.Value = value;
    }

    public static Dictionary<string, RecyclablePool> Pools => pools.Value;

    /// <summary>Registers and preloads the pool, unless it is incomplete or its name is taken.</summary>
    public static void AddPool(RecyclablePool pool)
    {
        if (pool is { prefabName: { } name, prefabObject: not null } && Pools.TryAdd(name, pool))
        {
            pool.recycler = Instance;
            pool.OnCreate();
        }
    }

    public static Node? Spawn(string prefabName) => Pools.GetValueOrDefault(prefabName)?.Get();

    /// <summary>Gives the node back to its pool, or destroys it if it has none.</summary>
    public static void Despawn(Node recycled)
    {
        if (recycled.Get<Recyclable>() is not { } recyclable || !Pools.TryGetValue(recyclable.prefabName, out var pool))
        {
            recycled.Destroy();
            return;
        }

        pool.Return(recycled);
        if (Instance is { } recycler)
        {
            recycled.SetParent(recycler.Node);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        PrefabPoolCollection.ForEach(AddPool);
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value != this)
        {
            return;
        }

        foreach (var pool in Pools.Values)
        {
            pool.Clear();
        }

        Pools.Clear();
    }
}
