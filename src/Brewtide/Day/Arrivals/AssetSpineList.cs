namespace Brewtide.Day;

/// <summary>A pool of bodies of one kind. Those not in use are its node's children.</summary>
public sealed class AssetSpineList : Component
{
    public required string key;
}
