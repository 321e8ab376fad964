using Brewtide.Framework;

namespace Vexlore.Util;

/// <summary>Sizes its node's camera to show the whole of the area that is set for the nearest screen shape.</summary>
public sealed class AspectFit : BaseBehaviour, IFittedCamera
{
    public List<AspectRatioConfig> aspectSettings = [];

    /// <summary>The colour in which authoring tools outline the area.</summary>
    public Color wireColor = new(0, 1, 0);

    public float TargetAspectWidth { get; set; } = 2;

    public float TargetAspectHeight { get; set; } = 3;

    public float TargetAspectUnitHeight { get; set; } = 10;

    public float TargetAspectRatio => TargetAspectWidth / TargetAspectHeight;

    public float TargetPixelsPerUnit => Area.ScreenSize.Y / TargetAspectUnitHeight;

    public FittedArea Area { get; private set; }

    public void FitToAspectRatio()
    {
        var screenRatio = (float)Screen.Width / Screen.Height;
        if (aspectSettings.MinBy(setting => MathF.Abs(setting.SourceAspectRatio - screenRatio)) is { } nearest)
        {
            TargetAspectWidth = nearest.targetAspectWidth;
            TargetAspectHeight = nearest.targetAspectHeight;
            TargetAspectUnitHeight = nearest.targetAspectUnitHeight;
        }

        Area = FittedArea.Fit(Node.Require<Camera>(), TargetAspectRatio, TargetAspectUnitHeight);
    }

    protected override void OnCreate() => FitToAspectRatio();
}
