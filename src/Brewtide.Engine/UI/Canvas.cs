namespace Brewtide.Engine;

/// <summary>
/// Draws the graphics on and under its node, all at its sorting order. A canvas inside another takes its part of
/// the tree out of the outer one's order and clipping.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>How far in front of the camera a canvas that covers the screen lies.</summary>
    private const float Distance = Camera.RestDistance;

    public static Vector2 DefaultDesignSize => new(1136, 640);

    /// <summary>Whether an outermost canvas follows the camera and fills its view.</summary>
    public bool CoversScreen { get; init; } = true;

    /// <summary>The least size of a canvas that covers the screen. Other shapes of screen add width or height.</summary>
    public Vector2 DesignSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = DefaultDesignSize;

    /// <summary>The camera to follow: the scene's own, unless a living one is set.</summary>
    public Camera? Camera
    {
        get => field.IsAlive() ? field : Camera.Current;
        set;
    }

    public Box Box => field ??= Node.Box();

    /// <summary>The part of the screen that the canvas is drawn to.</summary>
    public Rect PixelRect => Camera?.PixelRect ?? new Rect(0, 0, Screen.Width, Screen.Height);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Math.Min(PixelRect.Width / DesignSize.X, PixelRect.Height / DesignSize.Y);

    /// <summary>The outermost canvas on or above a node.</summary>
    public static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.Get<Canvas>();

    internal static bool StartsAt(Node node) => node.Get<Canvas>() is not null;

    internal bool IsInFrontOf(Canvas other) => (SortingOrder, Serial).CompareTo((other.SortingOrder, other.Serial)) > 0;

    internal void FitScreen()
    {
        if (!IsActive || !CoversScreen || RootOf(Node) != this)
        {
            return;
        }

        Box.Size = PixelRect.Size / ScaleFactor;
        if (Camera is { } camera)
        {
            var position = camera.View.Center.WithZ(camera.Node.Position.Z + Distance);
            var scale = new Vector3(camera.View.Height / Box.Size.Y);
            if (position != Node.Position || scale != Node.WorldScale)
            {
                (Node.Position, Node.WorldScale) = (position, scale);
            }
        }
    }

    protected internal override void Draw(DrawContext context) => Draw(context, Node, Group.AlphaOf(Node.Parent));

    protected override void OnAttach() => _ = Box;

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvases.Add(this);
        FitScreen();
    }

    protected override void OnStart() => FitScreen();

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvases.Remove(this);
    }

    private static void Draw(DrawContext context, Node node, float alpha)
    {
        alpha *= Group.OwnAlpha(node);
        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActive: true, Tint.A: > 0 } graphic)
            {
                context.SetTransform(node);
                graphic.Draw(context, graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
            }
        }

        var clip = Clip.On(node);
        if (clip?.ShowsAnything(context) == false)
        {
            return;
        }

        clip?.Begin(context);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && !StartsAt(children[i]))
            {
                Draw(context, children[i], alpha);
            }
        }

        clip?.End(context);
    }
}
