/*
 * Signs the player in to PlayFab with an Apple identity, or ties that identity to the account
 * already in use. The handlers for Apple's credential state and sign-in outcome pick the route by
 * whether a session exists, and each starts a chain with an empty set of taken fallbacks. The
 * requests pass that set along, so the step from a refused link back to an Apple login happens
 * once per chain. A success stores the identity for the next start before it reports the login,
 * while a failed Apple login goes on to the device login.
 */
using Brewtide.Platform;
using static Brewtide.Platform.BackendErrorCode;

namespace Vexlore.PlayFab;

public sealed partial class PlayFabManager
{
    private const string AppleIdKey = "PlayFabAppleId";
    private const string AppleTokenKey = "PlayFabAppleIT";

    private static ISecureStorage Secrets => Services.Current.SecureStorage;

    /// <summary>
    /// getUserData reaches just the device login, because LogInWithApple requests the user data in
    /// any case.
    /// </summary>
    private void OnAppleCredentialState(CredentialState state, bool getUserData)
    {
        Print("Credential Status: " + state);
        switch (state)
        {
            case CredentialState.Revoked:
                appleManager?.LoginWithAppleId();
                break;
            case CredentialState.Authorized:
                LogInWithApple([]);
                break;
            default:
                LogInWithDeviceId([], getUserData);
                break;
        }
    }

    private void OnAppleLoggedIn()
    {
        // A link needs a session to attach to, so without one the Apple login has to come first.
        if (IsLoggedIn)
        {
            Print("Logged in with Apple ID and Playfab. Linking or logging into PlayFab with Apple ID");
            LinkOrLoginWithApple([]);
        }
        else
        {
            Print("Logged in with Apple ID. Logging into PlayFab with Apple ID");
            LogInWithApple([]);
        }
    }

    private void OnAppleFailedLogIn()
    {
        // A player who already has a session keeps it when the sign-in is cancelled.
        if (!IsLoggedIn)
        {
            Print("Failed or canceled Apple Sign in. Logging in with Device ID");
            LogInWithDeviceId([]);
        }
    }

    private void OnAppleAccessRevoked()
    {
        Print("Apple ID access revoked. Logging in with Device ID");
        LogInWithDeviceId([]);
    }

    private void LogInWithApple(HashSet<Fallback> taken)
    {
        Print("Logging in with Apple Sign In");
        // With CreateAccount false, an unknown Apple id fails with AccountNotFound. The device
        // login that follows opens or creates an account and then links the Apple id, if it is
        // still signed in.
        Send(
            new LoginWithApple(_titleId, AppleIdentityToken, CreateAccount: false, GetUserData: true),
            result =>
            {
                BeginSession(result);
                Print("Logged into PlayFab with Apple ID. PlayFab ID: " + PlayFabId);
                StoreAppleIdentity();
                OnLoggedIn(result);
            },
            error =>
            {
                Print("Log in with Apple ID failed. " + (error.Code == AccountNotFound
                    ? "No account tied to this account.Logging in with Device first before linking."
                    : "Logging in with Device Id instead. Error: " + error.Message));
                LogInWithDeviceId(taken);
            });
    }

    private void LinkOrLoginWithApple(HashSet<Fallback> taken)
    {
        Print("Linking with Apple account.");
        Send(
            new LinkApple(AppleIdentityToken),
            _ =>
            {
                Print("Linked with Apple ID. Unlinking device from account");
                // The device is released after the link has succeeded, so the account keeps a way
                // in throughout.
                UnlinkDevice(new UnlinkIOSDeviceID(DeviceId));
                StoreAppleIdentity();
                OnLoggedIn(null);
            },
            error =>
            {
                // Add returns false when the fallback is already in the set. If the Apple login
                // reached from here fails, the device login may try this link again, and a second
                // refusal then ends in FailLogin instead of another round.
                if (error.Code == LinkedIdentifierAlreadyClaimed && taken.Add(Fallback.AppleInsteadOfLink))
                {
                    Print("Apple ID is already tied to another Apple ID. Logging in using Apple ID instead.");
                    LogInWithApple(taken);
                }
                else
                {
                    FailLogin("Failed to link with Apple ID: ", error);
                }
            });
    }

    private void StoreAppleIdentity()
    {
        Secrets.Set(AppleIdKey, AppleId);
        Secrets.Set(AppleTokenKey, AppleIdentityToken);
    }
}
