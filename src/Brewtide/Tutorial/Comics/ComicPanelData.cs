using Vexlore.AssetLocation;

namespace Brewtide.Comics;

/// <summary>A picture, its place on the page, and the camera's way over it.</summary>
public sealed class ComicPanelData
{
    public required AssetLocation location;
    public Vector2 anchoredPosition;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    /// <summary>Where the camera goes first.</summary>
    public required Vector3 defaultPosition;

    /// <summary>Where it goes from there.</summary>
    public List<Vector3> animation = [];

    /// <summary>The lettering, and whatever moves in the picture.</summary>
    public Template? dressing;
}
