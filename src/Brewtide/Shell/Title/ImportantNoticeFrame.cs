using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Points a new player to the terms and the privacy policy. Only its button closes it.</summary>
public sealed class ImportantNoticeFrame : ScalingFrame
{
    public void DidPressTermsOfService() => Links.OpenTermsOfService();

    public void DidPressPrivacyPolicy() => Links.OpenPrivacyPolicy();

    public void DidPressOkay()
    {
        DidPressBack();
        BTFrameManager.Instance.HideCurrent(animated: true);
    }
}
