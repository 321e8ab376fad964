namespace Nimbit.Utils;

/// <summary>Snaps its node to another's position, once, along the chosen axes.</summary>
public sealed class PositionLock : Component
{
    public required Node targetLock;
    public bool shouldLock;
    public bool useX = true;
    public bool useY = true;
    public bool useZ = true;

    public void Lock(bool shouldLock)
    {
        if (shouldLock)
        {
            var (own, target) = (Node.Position, targetLock.Position);
            Node.Position = new Vector3(useX ? target.X : own.X, useY ? target.Y : own.Y, useZ ? target.Z : own.Z);
        }
    }

    protected override void OnStart() => Lock(shouldLock);
}
