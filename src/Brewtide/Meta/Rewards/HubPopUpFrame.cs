using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>A screen for which the hub puts the currency header away, and which brings it back when it closes.</summary>
public abstract class HubPopUpFrame : ScalingFrame
{
    public override void DidPressBack()
    {
        base.DidPressBack();
        BTFrameManager.Instance.CloseMapPopUp();
    }
}
