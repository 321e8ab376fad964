using Brewtide.Platform;
using Vexlore.Social;

namespace Vexlore.PlayFab;

// Logging in: by Facebook if it has a session, else by a stored Apple id, else by the device. One way falls back to
// another, so a login is a chain of requests, which ends in LoggedIn or FailedToLogIn.
public sealed partial class PlayFabManager
{
    /// <summary>The fallbacks that lead back up a chain. Taken twice, they could go round for ever.</summary>
    private enum Fallback
    {
        RefreshedToken,
        FacebookInsteadOfLink,
        AppleInsteadOfLink,
    }

    public void LogIn(bool getUserData)
    {
        if (Facebook.IsInitialized || facebookManager is null || facebookManager.HasFailedToInitialize)
        {
            ChooseLogin(getUserData);
            return;
        }

        Print("Facebook is not initialized. Listening.");
        StopListeningToFacebookStart();
        facebookManager.Initialized += OnFacebookInitialize;
        facebookManager.FailedToInitialize += OnFacebookInitialize;
        if (!facebookManager.initOnAwake)
        {
            Print("Initializing Facebook.");
            facebookManager.Init(null);
        }
    }

    private void OnFacebookInitialize(FacebookManager manager)
    {
        StopListeningToFacebookStart();
        ChooseLogin(getUserData: true);
    }

    private void StopListeningToFacebookStart()
    {
        facebookManager?.Initialized -= OnFacebookInitialize;
        facebookManager?.FailedToInitialize -= OnFacebookInitialize;
    }

    private void ChooseLogin(bool getUserData)
    {
        Print(Facebook.IsInitialized ? "Facebook is initialized." : "Facebook is unavailable.");
        if (Facebook.IsLoggedIn)
        {
            Print("Active Facebook session found. Logging into PlayFab with Facebook account.");
            LogInWithFacebookAccount([], getUserData);
        }
        else if (appleManager is { IsSupported: true } && Secrets.Get(AppleIdKey) is { } appleId)
        {
            Print("Stored Apple ID found. Logging into PlayFab with Apple account.");
            appleManager.CheckCredentialStatus(
                appleId, Secrets.Get(AppleTokenKey) ?? "", state => OnAppleCredentialState(state, getUserData));
        }
        else
        {
            Print("No active Facebook session. Logging into PlayFab with Device Id.");
            LogInWithDeviceId([], getUserData);
        }
    }

    private void LogInWithDeviceId(HashSet<Fallback> taken, bool getUserData = true)
    {
        Print("Logging in with Device Id.");
        Send(
            new LoginWithAndroidDeviceID(
                _titleId, DeviceId, OperatingSystem, DeviceModel, CreateAccount: true, getUserData),
            result => OnLoggedInWithDeviceId(result, taken),
            error => FailLogin("Failed to log in with Device Id: ", error));
    }

    private void OnLoggedInWithDeviceId(LoginResult result, HashSet<Fallback> taken)
    {
        BeginSession(result);
        FacebookId = "";
        Print("Logged in with Device Id. PlayFab ID: " + PlayFabId);
        if (result.NewlyCreated)
        {
            Print("New account created. No user data.");
        }

        // An Apple id that is still signed in stays stored: were its link to fail, the next start would otherwise be
        // on this device's account, and take that one's save.
        if (appleManager is not { IsLoggedIn: true })
        {
            Secrets.Delete(AppleIdKey);
            Secrets.Delete(AppleTokenKey);
        }

        if (Facebook.IsLoggedIn)
        {
            Print("Facebook session found. Attempting to link Facebook account with current PlayFab account.");
            LinkOrLogInWithFacebookAccount(taken);
        }
        else if (appleManager is { IsLoggedIn: true })
        {
            Print("Apple ID signed in. Attempting to link Apple ID with current PlayFab account.");
            LinkOrLoginWithApple(taken);
        }
        else
        {
            OnLoggedIn(result);
        }
    }

    private void BeginSession(LoginResult result)
    {
        // A write that is still waiting was meant for the account that is being left.
        if (result.PlayFabId != PlayFabId)
        {
            _queuedUpdateUserDataOperation.Clear();
        }

        (SessionTicket, PlayFabId) = (result.SessionTicket, result.PlayFabId);
    }

    private void UnlinkDevice(BackendRequest<Done> request) => Send(
        request,
        _ => Print("Unlinked Device Id from account"),
        error => Print("Failed to unlink Device Id from account: " + error.Message));

    /// <summary>A link has no result to give.</summary>
    private void OnLoggedIn(LoginResult? result)
    {
        StopListeningToFacebookStart();
        LoggedIn?.Invoke(result is { UserData: not null, NewlyCreated: true }, result?.UserData);
        CheckIn();
    }

    private void FailLogin(string note, BackendError error)
    {
        Print(note + error.Message);
        FailedToLogIn?.Invoke(this, error.Message);
    }
}
