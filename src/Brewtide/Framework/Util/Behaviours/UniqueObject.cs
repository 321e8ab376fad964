namespace Brewtide.Framework;

/// <summary>
/// Lets only the first node with a key live. Later ones are destroyed, even after the first has gone.
/// </summary>
public sealed class UniqueObject : Component
{
    private static readonly PerRun<Dictionary<string, Node>> table = new(() => []);

    public required string localKey;

    protected override void OnCreate()
    {
        if (!table.Value.TryAdd(localKey, Node))
        {
            Node.Destroy();
        }
    }
}
