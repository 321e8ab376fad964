using Brewtide.Framework;

namespace Nimbit;

/// <summary>Sizes its node's camera to show the whole of one area, whatever the screen's shape.</summary>
public sealed class AspectFit : BaseBehaviour, IFittedCamera
{
    public required float targetAspect;
    public required float unitHeight;

    /// <summary>The colour in which authoring tools outline the area.</summary>
    public Color wireColor = new(0, 1, 0);

    public FittedArea Area { get; private set; }

    public void FitToAspectRatio() => Area = FittedArea.Fit(Node.Require<Camera>(), targetAspect, unitHeight);

    protected override void OnCreate() => FitToAspectRatio();
}
