namespace Brewtide.Framework;

/// <summary>The area that a camera is to show on screens of about one shape.</summary>
public sealed class AspectRatioConfig
{
    public required float sourceAspectWidth;
    public required float sourceAspectHeight;
    public required float targetAspectWidth;
    public required float targetAspectHeight;
    public required float targetAspectUnitHeight;

    public float SourceAspectRatio => sourceAspectWidth / sourceAspectHeight;

    public float TargetAspectRatio => targetAspectWidth / targetAspectHeight;
}
