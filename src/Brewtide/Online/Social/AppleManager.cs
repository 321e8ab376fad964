/*
 * Wraps the platform's Apple sign-in and tracks whether a user is logged in. Logging in, quick
 * login, the credential check and logout each pass IsReady, which initializes on first use and
 * fails where the platform lacks support. Their outcomes meet in `_loggedIn`, AppleId and
 * IdentityToken, and events announce most of them. Logout runs in two steps: LoggingOut is raised
 * at once, and a short routine then clears the credential and raises AccessRevoked.
 */
using System.Text;
using Brewtide.Platform;
using Vexlore.Util;

namespace Vexlore.Social;

/// <summary>
/// Sign in with Apple. It holds the credential in memory only, and does nothing where there is no such sign-in.
/// </summary>
public sealed class AppleManager : SingletonBehaviour<AppleManager>
{
    private const float LogOutSeconds = 0.1f;

    public bool initOnAwake = true;

    /// <summary>
    /// Set only by Init on a supported platform, and never reset.
    /// </summary>
    private bool _isInitialized;
    private bool _loggedIn;

    public event Action? LoggingIn;

    public event Action? LoggedInWithApple;

    public event Action<AuthorizationError>? FailedLogInWithApple;

    public event Action? LoggingOut;

    /// <summary>The end of a logout.</summary>
    public event Action? AccessRevoked;

    public bool IsSupported => Apple.IsSupported;

    public bool IsLoggedIn => _isInitialized && _loggedIn;

    public string AppleId { get; private set; } = "";

    public string IdentityToken { get; private set; } = "";

    private static IAppleSignIn Apple => Services.Current.Apple;

    public void Init()
    {
        if (IsSupported)
        {
            Print("Initialized Apple Manager.");
            _isInitialized = true;
        }
    }

    public void LoginWithAppleId()
    {
        // On an unsupported platform no event is raised, not even FailedLogInWithApple.
        if (!IsReady())
        {
            Print("Cannot login. Unsupported platform");
            return;
        }

        Print("Logging in with Apple ID.");
        LoggingIn?.Invoke();
        Apple.LogIn(OnLoginSuccess, error => Fail("Error logging in with Apple ID.", error));
    }

    /// <summary>Signs in without asking; failing that, calls <paramref name="onFail"/> or else asks.</summary>
    public void QuickLogin(Action? onFail = null)
    {
        if (!IsReady())
        {
            return;
        }

        Print("Quick logging in with Apple ID.");
        // A failure here does not raise FailedLogInWithApple. When `onFail` is given it replaces
        // the prompt, so the caller must then call LoginWithAppleId if the user should still be
        // asked.
        Apple.QuickLogIn(OnLoginSuccess, _ =>
        {
            Print("Error quick logging in with Apple ID");
            _loggedIn = false;
            (onFail ?? LoginWithAppleId)();
        });
    }

    /// <summary>Resumes a stored sign-in if it is still authorized.</summary>
    public void CheckCredentialStatus(string userId, string identityToken, Action<CredentialState> onSuccess)
    {
        if (!IsReady())
        {
            return;
        }

        Print("Checking apple id validity.");
        Apple.GetCredentialState(
            userId,
            state =>
            {
                Print($"Apple ID state retrieved: {state} for ID: {userId}");
                // A state other than Authorized ends the login but leaves AppleId and
                // IdentityToken as they were, so ask IsLoggedIn first. LoggedInWithApple is not
                // raised for a resumed sign-in; `onSuccess` reports every state retrieved.
                _loggedIn = state == CredentialState.Authorized;
                if (_loggedIn)
                {
                    (AppleId, IdentityToken) = (userId, identityToken);
                }

                onSuccess(state);
            },
            error => Fail("Error retrieving Apple ID state for ID: " + userId, error));
    }

    public void LogOut(Action? callback = null)
    {
        // When nobody is logged in, nothing happens and the callback is not called. Otherwise it
        // runs before the LoggingOut handlers, at the start of the logout and while the credential
        // can still be read.
        if (IsReady() && _loggedIn)
        {
            Print("Logging out Apple ID");
            (callback + LoggingOut)?.Invoke();
            // IsLoggedIn stays true until this routine has waited its 0.1 seconds.
            StartRoutine(ForgetUser());
        }
    }

    protected override void SingleAwake()
    {
        if (initOnAwake)
        {
            Init();
        }
    }

    private bool IsReady()
    {
        if (!_isInitialized)
        {
            Init();
        }

        return _isInitialized;
    }

    /// <summary>
    /// Stores the credential before raising the event, so that handlers can read it. A missing
    /// token becomes an empty string.
    /// </summary>
    private void OnLoginSuccess(AppleCredential credential)
    {
        Print("OnLoginSuccess called");
        (_loggedIn, AppleId, IdentityToken) =
            (true, credential.User, Encoding.UTF8.GetString(credential.IdentityToken ?? []));
        LoggedInWithApple?.Invoke();
        Print("Apple ID has successfully logged in. User: " + AppleId);
    }

    private void Fail(string note, AuthorizationError error)
    {
        Print(note);
        _loggedIn = false;
        FailedLogInWithApple?.Invoke(error);
    }

    private IEnumerator<Wait> ForgetUser()
    {
        yield return Wait.RealSeconds(LogOutSeconds);
        Print("Logged out apple ID");
        (_loggedIn, AppleId, IdentityToken) = (false, "", "");
        // Raised after the clearing, so handlers find IsLoggedIn false and AppleId empty.
        AccessRevoked?.Invoke();
    }
}
