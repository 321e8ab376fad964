using Brewtide.Data;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>The options screen. Leaving it writes the device's settings.</summary>
public sealed class OptionsFrame : ScalingFrame
{
    public required OptionsPanel optsPanel;

    public override void DidPressBack()
    {
        if (!optsPanel.CloseOpenModal())
        {
            base.DidPressBack();
            PlayerManager.Instance.SaveSettings();
            BTFrameManager.Instance.CloseMapPopUp();
        }
    }
}
