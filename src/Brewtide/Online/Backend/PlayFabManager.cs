using Brewtide.Platform;
using Vexlore.Social;
using Vexlore.Util;

namespace Vexlore.PlayFab;

/// <summary>
/// The game's client of its backend. This file holds the session; each kind of request has a part of its own.
/// </summary>
public sealed partial class PlayFabManager : SingletonBehaviour<PlayFabManager>
{
    private const string NotLoggedIn = "Client is not logged in to PlayFab.";

    /// <summary>Real seconds after which a request that has had no answer counts as failed.</summary>
    private const float RequestTimeOut = 10;

    public bool logInOnStart = true;

    private string _titleId = "";
    private FacebookManager? facebookManager;
    private AppleManager? appleManager;

    /// <summary>The data is the account's when the login brought it, and null when it did not, as after a link.</summary>
    public delegate void LoginHandler(bool isNewAccount, UserData? data);

    public delegate void Answer<in T>(PlayFabManager client, T value);

    public delegate void Failure(PlayFabManager client, string message);

    public event LoginHandler? LoggedIn;

    public event Failure? FailedToLogIn;

    public bool IsLoggedIn => Services.Current.Backend.IsLoggedIn;

    public string SessionTicket { get; private set; } = "";

    public string PlayFabId { get; private set; } = "";

    /// <summary>Empty when the session is not a Facebook one.</summary>
    public string FacebookId { get; private set; } = "";

    public string AppleId => appleManager?.AppleId ?? "";

    public string AppleIdentityToken => appleManager?.IdentityToken ?? "";

    public string DeviceId => Device.UniqueId;

    public string OperatingSystem => Device.Platform.ToString();

    public string DeviceModel => Device.Model;

    /// <summary>
    /// Sends a request, and sees to it that exactly one callback follows, also from a backend that hangs.
    /// </summary>
    public void Send<T>(BackendRequest<T> request, Action<T> answered, Action<BackendError> failed)
    {
        var isOpen = true;
        var deadline = StartRoutine(GiveUp());
        Services.Current.Backend.Send(
            request, value => Close(() => answered(value)), error => Close(() => failed(error)));

        void Close(Action callback)
        {
            if (isOpen)
            {
                isOpen = false;
                deadline.Stop();
                callback();
            }
        }

        IEnumerator<Wait> GiveUp()
        {
            yield return Wait.RealSeconds(RequestTimeOut);
            isOpen = false;
            failed(new BackendError(BackendErrorCode.ConnectionError, "The backend did not answer."));
        }
    }

    protected override void SingleAwake()
    {
        _titleId = PlatformSettings.Current.BackendTitleId;
        facebookManager = Node.Get<FacebookManager>();
        facebookManager?.LoggedInWithReadPermissions += (_, _) => OnFacebookLogIn();
        facebookManager?.LoggedOut += _ => OnFacebookLogOut();

        appleManager = Node.Get<AppleManager>();
        appleManager?.LoggedInWithApple += OnAppleLoggedIn;
        appleManager?.FailedLogInWithApple += _ => OnAppleFailedLogIn();
        appleManager?.AccessRevoked += OnAppleAccessRevoked;
    }

    protected override void OnStart()
    {
        if (!IsLoggedIn && logInOnStart)
        {
            LogIn(getUserData: true);
        }
    }

    /// <summary>The usual end of a failed request: a line in the log, and the message to whoever asked.</summary>
    private Action<BackendError> Report(string failure, Failure? errorCallback) => error =>
    {
        Print($"{failure}: {error}");
        errorCallback?.Invoke(this, error.Message);
    };
}
