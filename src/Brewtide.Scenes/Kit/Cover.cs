namespace Brewtide.Scenes;

/// <summary>Enlarges a backdrop on a screen that is wider or higher than it was drawn for.</summary>
public sealed class Cover(Vector2 pictureSize) : Component
{
    protected override void OnStart()
    {
        var needed = (Canvas.RootOf(Node)?.Box.Size ?? pictureSize) / pictureSize;
        Node.LocalScale *= Math.Max(1, Math.Max(needed.X, needed.Y));
    }
}
