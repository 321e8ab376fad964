namespace Brewtide.Framework;

/// <summary>Has its node's camera show more height on squarer screens, so that the scene's width still fits.</summary>
public sealed class PixelFit : Component
{
    private const float WideRatio = 1.4f;
    private const float WideSize = 2.5f;
    private const float SquareSize = 3;

    public float deviceWidth;
    public float deviceHeight;
    public float pixelsPerUnit = 1;

    public void FitToPixelSize()
    {
        (deviceWidth, deviceHeight) = (Screen.Width, Screen.Height);
        Node.Require<Camera>().Size = deviceWidth / deviceHeight > WideRatio ? WideSize : SquareSize;
    }

    protected override void OnCreate() => FitToPixelSize();
}
