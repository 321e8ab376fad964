namespace Brewtide.Framework;

/// <summary>An area of the world that a camera has been sized to show whole.</summary>
/// <param name="ScreenSize">The screen, in pixels.</param>
/// <param name="PixelsPerUnit">The scale at which the area just fits.</param>
/// <param name="World">The area, centred on the camera.</param>
public readonly record struct FittedArea(Vector2 ScreenSize, float PixelsPerUnit, Rect World)
{
    /// <summary>Sizes the camera for an area of this shape and height.</summary>
    public static FittedArea Fit(Camera camera, float aspect, float unitHeight)
    {
        var pixelsPerUnit = MathF.Min(Screen.Height, Screen.Width / aspect) / unitHeight;
        camera.Size = Screen.Height / pixelsPerUnit / 2;
        var world = Rect.Around(camera.Node.Position.XY(), new Vector2(aspect * unitHeight, unitHeight));
        return new FittedArea(Screen.Size, pixelsPerUnit, world);
    }

    public Vector3 PointAt(Anchor anchor) => (World.Min + (World.Size * anchor.Fraction())).WithZ();
}
