namespace Vexlore.Recycler;

/// <summary>
/// Names the pool that its node belongs to, and tells listeners when the node leaves and re-enters it.
/// </summary>
public sealed class Recyclable : Component
{
    public delegate void DidRecycle();

    public delegate void DidSpawn();

    public required string prefabName;

    public event DidRecycle? OnRecycleDelegate;

    public event DidSpawn? OnSpawnDelegate;

    /// <summary>Makes this the only listener.</summary>
    public void AddRecycleListener(DidRecycle callback) => OnRecycleDelegate = callback;

    /// <summary>Makes this the only listener.</summary>
    public void AddSpawnListener(DidSpawn callback) => OnSpawnDelegate = callback;

    public void RemoveRecycleListener() => OnRecycleDelegate = null;

    public void RemoveSpawnListener() => OnSpawnDelegate = null;

    public void OnRecycle() => OnRecycleDelegate?.Invoke();

    public void OnSpawn() => OnSpawnDelegate?.Invoke();
}
