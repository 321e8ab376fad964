/*
 * Puts the platform's Facebook service behind one singleton and turns its answers into events.
 * SingleAwake may call Init, whose answer comes to OnInitComplete. Both log-ins pass their own
 * pair of listeners to OnLogInResult, which picks one of them by the outcome. LogOut starts
 * AwaitLogOut, which polls until the session is gone and then raises LoggedOut. The session itself
 * is kept by the service, so IsLoggedIn and the permission checks ask it anew each time.
 */
using Brewtide.Platform;
using Vexlore.Util;

namespace Vexlore.Social;

/// <summary>Starts Facebook, and logs in and out of it. Each outcome is an event first and a callback second.</summary>
public sealed partial class FacebookManager : SingletonBehaviour<FacebookManager>
{
    private const float LogOutPollSeconds = 0.1f;

    /// <summary>
    /// Read in SingleAwake, so a change after that starts nothing.
    /// </summary>
    public bool initOnAwake = true;
    public List<string> readPermissions = ["public_profile", "email", "user_friends"];
    public List<string> publishPermissions = ["publish_actions"];

    private Routine? _logOutListenerRoutine;

    /// <summary>A failure may come without a result.</summary>
    public delegate void ResultHandler(FacebookManager manager, FacebookResult? result);

    public event Action<FacebookManager>? Initialized;

    public event Action<FacebookManager>? FailedToInitialize;

    public event ResultHandler? LoggedInWithReadPermissions;

    public event ResultHandler? FailedToLogInWithReadPermissions;

    public event ResultHandler? LoggedInWithPublishPermissions;

    public event ResultHandler? FailedToLogInWithPublishPermissions;

    public event Action<FacebookManager>? LoggedOut;

    public Action<FacebookManager>? InitializedCallback
    {
        get;
        set
        {
            // Takes the handler off the event first, so one that is also subscribed runs once, not
            // twice, when OnInitComplete joins the two.
            Initialized -= value;
            field = value;
        }
    }

    /// <summary>Called at the next logout only.</summary>
    public Action<FacebookManager>? LoggedOutCallback
    {
        get;
        set
        {
            LoggedOut -= value;
            field = value;
        }
    }

    public bool HasFailedToInitialize { get; private set; }

    public bool IsLoggedIn => Facebook.IsLoggedIn;

    /// <summary>
    /// True for an empty list even without a session, as TrueForAll finds no permission that is
    /// missing.
    /// </summary>
    public bool HasReadPermissions => readPermissions.TrueForAll(HasPermission);

    public bool HasPublishPermissions => publishPermissions.TrueForAll(HasPermission);

    private static IFacebook Facebook => Services.Current.Facebook;

    public bool HasPermission(string permission) =>
        Facebook.CurrentAccessToken?.Permissions.Contains(permission) ?? false;

    public void Init(Action<FacebookManager>? callback)
    {
        // Null keeps the callback set before, so SingleAwake's Init(null) does not wipe one.
        InitializedCallback = callback ?? InitializedCallback;
        if (Facebook.IsInitialized)
        {
            Print("Facebook SDK already initialized.");
            Facebook.ActivateApp();
            return;
        }

        Print("Initializing Facebook SDK.");
        Facebook.Init(OnInitComplete);
    }

    /// <summary>
    /// The sums are made when the answer arrives, so listeners added while the log-in is under way
    /// are called too; with no event listener and no callback a sum is null and nothing runs.
    /// </summary>
    public void LogInWithReadPermissions(ResultHandler? resultCallback = null, ResultHandler? errorCallback = null) =>
        Facebook.LogIn(readPermissions, result => OnLogInResult(
            result,
            "read",
            LoggedInWithReadPermissions + resultCallback,
            FailedToLogInWithReadPermissions + errorCallback));

    public void LogInWithPublishPermissions(ResultHandler? resultCallback = null, ResultHandler? errorCallback = null) =>
        Facebook.LogIn(publishPermissions, result => OnLogInResult(
            result,
            "publish",
            LoggedInWithPublishPermissions + resultCallback,
            FailedToLogInWithPublishPermissions + errorCallback));

    public void LogOut(Action<FacebookManager>? callback = null)
    {
        // Without a session there is no logout to watch for, and the callback is neither kept nor
        // called.
        if (!IsLoggedIn)
        {
            return;
        }

        LoggedOutCallback = callback ?? LoggedOutCallback;
        // Two watches would each announce the same logout, so an earlier one is stopped.
        _logOutListenerRoutine?.Stop();
        _logOutListenerRoutine = StartRoutine(AwaitLogOut());
        Facebook.LogOut();
    }

    protected override void SingleAwake()
    {
        if (initOnAwake)
        {
            Init(null);
        }
    }

    private void OnInitComplete()
    {
        HasFailedToInitialize = !Facebook.IsInitialized;
        if (HasFailedToInitialize)
        {
            Print("Failed to initialize the Facebook SDK");
            FailedToInitialize?.Invoke(this);
            return;
        }

        Print("Initialized Facebook SDK");
        Facebook.ActivateApp();
        (Initialized + InitializedCallback)?.Invoke(this);
    }

    private void OnLogInResult(FacebookResult? result, string kind, ResultHandler? succeeded, ResultHandler? failed)
    {
        if (result is null)
        {
            failed?.Invoke(this, null);
        }
        else if (result.Error.Length > 0 || result.Cancelled)
        {
            Print($"Failed or cancelled log in with {kind} permissions: {result.Error}");
            failed?.Invoke(this, result);
        }
        else if (IsLoggedIn)
        {
            // Reached with a session only; it does not show that the permissions asked for were
            // granted, which HasReadPermissions and HasPublishPermissions tell.
            succeeded?.Invoke(this, result);
        }
    }

    /// <summary>The kit does not announce a logout, so it is watched for.</summary>
    private IEnumerator<Wait> AwaitLogOut()
    {
        while (IsLoggedIn)
        {
            yield return Wait.Seconds(LogOutPollSeconds);
        }

        var listeners = LoggedOut + LoggedOutCallback;
        // Cleared before the call, so a callback set by one of the listeners is kept for the next
        // logout.
        LoggedOutCallback = null;
        listeners?.Invoke(this);
    }
}
