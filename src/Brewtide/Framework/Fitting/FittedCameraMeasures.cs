/*
 * Derives each measure on demand from the Area that the camera's last fit stored. Nothing here
 * reads the live screen or camera, so after either changes the values stay as they were until the
 * camera is fitted again. The fit must come first, because a default Area has a scale of 0 and the
 * divisions by it give no usable number.
 */
namespace Brewtide.Framework;

/// <summary>The screen and the fitted area in pixels and in units, and the area's nine places in the world.</summary>
public static class FittedCameraMeasures
{
    extension(IFittedCamera fit)
    {
        public float PixelsPerUnit => fit.Area.PixelsPerUnit;
        public float DeviceWidth => fit.Area.ScreenSize.X;
        public float DeviceHeight => fit.Area.ScreenSize.Y;
        public float DeviceAspectRatio => fit.DeviceWidth / fit.DeviceHeight;
        // On a 1080 by 1920 screen, an area of aspect 2:3 and height 10 fits at 162 pixels per
        // unit, so this is about 6.67.
        public float DeviceWidthInUnits => fit.DeviceWidth / fit.PixelsPerUnit;
        public float DeviceHeightInUnits => fit.DeviceHeight / fit.PixelsPerUnit;
        public float AspectWidthInUnits => fit.Area.World.Width;
        public float AspectHeightInUnits => fit.Area.World.Height;
        public float AspectWidth => fit.AspectWidthInUnits * fit.PixelsPerUnit;
        public float AspectHeight => fit.AspectHeightInUnits * fit.PixelsPerUnit;
        public Vector3 TopLeft => fit.Area.PointAt(Anchor.TopLeft);
        public Vector3 TopCenter => fit.Area.PointAt(Anchor.Top);
        public Vector3 TopRight => fit.Area.PointAt(Anchor.TopRight);
        public Vector3 LeftCenter => fit.Area.PointAt(Anchor.Left);
        public Vector3 Center => fit.Area.PointAt(Anchor.Center);
        public Vector3 RightCenter => fit.Area.PointAt(Anchor.Right);
        public Vector3 BottomLeft => fit.Area.PointAt(Anchor.BottomLeft);
        public Vector3 BottomCenter => fit.Area.PointAt(Anchor.Bottom);
        public Vector3 BottomRight => fit.Area.PointAt(Anchor.BottomRight);
    }
}
