namespace Brewtide.Framework;

/// <summary>On request, puts bars beside its node's camera when the screen is too wide.</summary>
public sealed class CameraLetterBoxer : Component
{
    /// <summary>The lowest and the highest ratio of the longer side to the shorter.</summary>
    public required Vector2 scaleRange;

    public void CalculateLetterBox()
    {
        var ratio = ScreenShape.Ratio;
        if (ratio >= scaleRange.X && ratio > scaleRange.Y)
        {
            var width = scaleRange.Y / ratio;
            Node.Require<Camera>().Viewport = new Rect((1 - width) / 2, 0, width, 1);
        }
    }
}
