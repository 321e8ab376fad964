namespace Brewtide.Engine;

/// <summary>A rectangle in its node's space that takes presses and notices other colliders.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>The upright rectangle of the world that holds the box.</summary>
    public Rect Bounds => Area.Transformed(Node.LocalToWorld2D);

    private Rect Area => Rect.Around(Offset, Vector2.Abs(Size));

    /// <summary>
    /// The collider that a press at this world point goes to: of those with an <see cref="IPointerTarget"/>, the one
    /// with the least z, and at equal depth the smallest.
    /// </summary>
    public static BoxCollider? TargetAt(Vector2 worldPoint) => Runtime.Current.Colliders.TargetAt(worldPoint);

    public bool Contains(Vector2 worldPoint) =>
        IsActive
        && Matrix3x2.Invert(Node.LocalToWorld2D, out var toLocal)
        && Area.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Tells the node's active components of one kind; one that throws does not stop the rest.</summary>
    internal void Tell<TListener, TState>(TState state, Action<TListener, TState> message)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsActive: true } and TListener listener))
            {
                continue;
            }

            try
            {
                message(listener, state);
            }
            catch (Exception exception)
            {
                Log.Failure($"{listener} failed as {typeof(TListener).Name}", exception);
            }
        }
    }

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);
}
