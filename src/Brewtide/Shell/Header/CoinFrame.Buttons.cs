using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.UI;

// The header's buttons. They can be pressed beside another screen, which they then replace.
public sealed partial class CoinFrame
{
    private static BTFrameManager Screens => BTFrameManager.Instance;

    private static string? CurrentId => Screens.CurrentFrame?.id;

    public void DidPressFacebookLogin() => Connect(LoginType.Facebook);

    public void DidPressAppleLogin() => Connect(LoginType.Apple);

    //BUTTONS
    private void Connect(LoginType type)
    {
        Hide(animate: true);
        Screens.ShowFacebook(type);
        Blur.On();
    }
}
