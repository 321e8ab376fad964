/*
 * Lets the player unlink a Facebook or Apple account. A press opens a modal naming the account,
 * and confirming it logs out and then reloads the map scene. ShowAccountButtons, called when the
 * panel starts, matches the buttons to the current logins.
 */
using Vexlore.Social;

namespace Brewtide.Shell;

// Unlinking an account.
public sealed partial class OptionsPanel
{
    public required Node fbDisconnectButton;
    public required Node appleDisconnectButton;
    public required Node _deleteAccountButton;
    public required Node disconnectModal;
    public required LocalizedLabel disconnectText;

    public void DidPressDisconnectFacebook() => AskToDisconnect(LoginType.Facebook);

    public void DidPressDisconnectApple() => AskToDisconnect(LoginType.Apple);

    public void DidRefuseDisconnect() => disconnectModal.SetActive(false);

    public void DidConfirmDisconnect()
    {
        disconnectModal.SetActive(false);
        // The buttons are otherwise set only at the panel's start, so they are hidden here by
        // hand.
        fbDisconnectButton.SetActive(false);
        appleDisconnectButton.SetActive(false);
        if (FacebookManager.Instance.IsLoggedIn)
        {
            // The map is requested from the log-out's callback, not straight after the call.
            FacebookManager.Instance.LogOut(static _ => GoToMap());
        }
        else
        {
            AppleManager.Instance.LogOut(GoToMap);
        }
    }

    private static void GoToMap() => Screens.NavigateToScene(SceneNames.Map);

    private void AskToDisconnect(LoginType type)
    {
        disconnectModal.SetActive(true);
        disconnectText.Show("AccountSync.Unlink.Generic", Accounts.NameOf(type));
    }

    private void ShowAccountButtons()
    {
        fbDisconnectButton.SetActive(FacebookManager.Instance.IsLoggedIn);
        appleDisconnectButton.SetActive(AppleManager.Instance.IsLoggedIn);
        // Tied to the Apple login, the same one that DidConfirmReset logs out of when deleting an
        // account.
        _deleteAccountButton.SetActive(AppleManager.Instance.IsLoggedIn);
    }
}
