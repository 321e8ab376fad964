/*
 * Signs the player in to PlayFab with a Facebook session, or links that session to the current
 * account. A login with a rejected token refreshes it and tries again, and other login errors lead
 * to the device login, which itself attempts the link while Facebook is still signed in. Since
 * these routes can lead into each other, they share one set of taken fallbacks, and a repeated one
 * ends the chain in FailLogin. FacebookId is filled in after a login or link succeeds and is
 * emptied on logout.
 */
using Brewtide.Platform;
using static Brewtide.Platform.BackendErrorCode;

namespace Vexlore.PlayFab;

public sealed partial class PlayFabManager
{
    private static IFacebook Facebook => Services.Current.Facebook;

    /// <summary>
    /// Read afresh at each use, so a request built after a refresh carries the new token. Without a
    /// token it is empty text, not null.
    /// </summary>
    private static string FacebookToken => Facebook.CurrentAccessToken?.Text ?? "";

    private static string FacebookUser => Facebook.CurrentAccessToken?.UserId ?? "";

    private void OnFacebookLogIn()
    {
        if (!Facebook.IsLoggedIn)
        {
            return;
        }

        Print("Logged into Facebook.");
        if (IsLoggedIn)
        {
            LinkOrLogInWithFacebookAccount([]);
        }
        else
        {
            // There is no account to link to yet; this chain comes to the link by itself if it has to.
            LogInWithFacebookAccount([]);
        }
    }

    private void OnFacebookLogOut()
    {
        // Acts when the Facebook session is really gone; the device login would otherwise link the
        // account again.
        if (!Facebook.IsLoggedIn)
        {
            FacebookId = "";
            LogInWithDeviceId([]);
        }
    }

    /// <summary>
    /// A false getUserData holds for this request alone: the retry after a refresh and the device
    /// fallback use their default of true.
    /// </summary>
    private void LogInWithFacebookAccount(HashSet<Fallback> taken, bool getUserData = true)
    {
        Print("Logging in with Facebook account.");
        Send(
            new LoginWithFacebook(_titleId, FacebookToken, CreateAccount: false, getUserData),
            result =>
            {
                Print("Logged in with Facebook account. PlayFab ID: " + result.PlayFabId);
                // Sets the session ticket and PlayFabId, which have to be in place before
                // OnLoggedIn notifies its listeners.
                BeginSession(result);
                FacebookId = FacebookUser;
                OnLoggedIn(result);
            },
            error => OnFacebookLoginError(error, taken));
    }

    /// <summary>
    /// An invalid token is the one error worth a retry with Facebook. The first adds RefreshedToken
    /// and refreshes; a second in the same chain finds it in the set and fails the login. Any other
    /// code falls back to the device.
    /// </summary>
    private void OnFacebookLoginError(BackendError error, HashSet<Fallback> taken)
    {
        const string Failed = "Log in with Facebook account failed. ";
        if (error.Code != InvalidFacebookToken)
        {
            Print(Failed + (error.Code == AccountNotFound
                ? "No account tied to this Facebook account. Logging in with Device Id instead."
                : "Logging in with Device Id instead. Error: " + error.Message));
            LogInWithDeviceId(taken);
        }
        else if (taken.Add(Fallback.RefreshedToken))
        {
            Print(Failed + "Invalid Facebook Token. Refreshing access token.");
            RefreshFacebookToken(taken);
        }
        else
        {
            FailLogin(Failed, error);
        }
    }

    private void RefreshFacebookToken(HashSet<Fallback> taken)
    {
        try
        {
            // The callback's argument is ignored and the current token decides: it must exist and
            // expire strictly later than now. The catch below covers a refresh that throws when
            // called, and both failures lead to the device login.
            Facebook.RefreshAccessToken(_ =>
            {
                if (Facebook.CurrentAccessToken is { } token && token.ExpirationTime > Clock.Now)
                {
                    Print($"Refreshed access token: {token.ExpirationTime}");
                    LogInWithFacebookAccount(taken);
                }
                else
                {
                    Print("Failed to refresh access token. Logging in with Device Id instead.");
                    LogInWithDeviceId(taken);
                }
            });
        }
        catch (Exception exception)
        {
            Log.Error("The access token cannot be refreshed: " + exception.Message);
            LogInWithDeviceId(taken);
        }
    }

    private void LinkOrLogInWithFacebookAccount(HashSet<Fallback> taken)
    {
        Print("Linking with Facebook account.");
        Send(
            new LinkFacebookAccount(FacebookToken),
            _ =>
            {
                Print("Linked with Facebook account. Unlinking Device from account.");
                // Waits for the link to succeed, so that a refused link leaves the device login in
                // place.
                UnlinkDevice(new UnlinkAndroidDeviceID(DeviceId));
                FacebookId = FacebookUser;
                OnLoggedIn(null);
            },
            error =>
            {
                // The or-pattern is tested first, so the fallback is marked as taken for these two
                // codes and no others.
                if (error.Code is AccountAlreadyLinked or LinkedAccountAlreadyClaimed
                    && taken.Add(Fallback.FacebookInsteadOfLink))
                {
                    var reason = error.Code == AccountAlreadyLinked
                        ? "This account is already tied to another Facebook account."
                        : "The specified Facebook account is already tied to another account.";
                    Print(reason + " Logging in using Facebook account instead.");
                    LogInWithFacebookAccount(taken);
                }
                else
                {
                    FailLogin("Failed to link with Facebook account: ", error);
                }
            });
    }
}
