namespace Brewtide.Engine;

/// <summary>
/// An orthographic view of the world, centred on its node. Viewport points run from (0, 0) at the lower left of the
/// view to (1, 1); in all conversions z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>How far in front of the world a camera stands at rest.</summary>
    public const float RestDistance = 10;

    private static readonly PerRun<List<Camera>> Cameras = new(() => []);

    /// <summary>The camera that was enabled last; every scene has one.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>As <see cref="Main"/>, for what lives on between scenes.</summary>
    public static Camera? Current => Cameras.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 2.5f;

    /// <summary>The part of the screen that is drawn to, in fractions of it.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Shows moving along z as zoom: at half the rest distance, everything is twice as large.</summary>
    public bool ZoomsWithDepth { get; set; }

    /// <summary>The part of the screen that is drawn to, in pixels.</summary>
    public Rect PixelRect => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View
    {
        get
        {
            var position = Node.Position;
            var height = 2 * Size * (ZoomsWithDepth ? MathF.Max(-position.Z / RestDistance, 0.01f) : 1);
            return Rect.Around(position.XY(), new Vector2(height * Aspect, height));
        }
    }

    public float PixelsPerUnit => PixelRect.Height / View.Height;

    /// <summary>A detached node with a camera, at rest in front of the world's origin.</summary>
    public static Node Build(Camera? camera = null) =>
        new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -RestDistance) }
            .With(camera ?? new Camera());

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        return new Vector3((point.XY() - view.Min) / view.Size, point.Z - Node.Position.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var view = View;
        return new Vector3(view.Min + (point.XY() * view.Size), point.Z + Node.Position.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + (point.XY() * PixelRect.Size), point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY() - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector2 WorldToScreen(Vector2 point) => WorldToScreen(point.WithZ()).XY();

    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(point.WithZ()).XY();

    protected override void OnEnable() => Cameras.Value.Add(this);

    protected override void OnDisable() => Cameras.Value.Remove(this);
}
