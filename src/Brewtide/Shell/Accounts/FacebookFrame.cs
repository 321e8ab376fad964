/*
 * Connects a Facebook or an Apple account, as chosen beforehand through SetLoginType. The connect
 * methods only start a login; its outcome arrives through the managers' events, which OnStart
 * subscribes to and OnDestroy releases. Success ends in DidLogIn, which pays the reward if it is
 * still due and goes to the map. Failure ends in DidFail, which shows an error and leaves the
 * screen open. Both hide the loading indicator that the connect methods raise.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.UI;
using Vexlore.PlayFab;
using Vexlore.Social;

namespace Brewtide.Shell;

/// <summary>Connects an account of either kind. The first connection is rewarded.</summary>
public sealed class FacebookFrame : ScalingFrame
{
    public const int RewardCoins = 1000;
    /// <summary>
    /// Level 0 under this key means the reward is still due, and DidLogIn sets it to 1. Both kinds
    /// of account share the key, so connecting Apple after Facebook pays nothing more.
    /// </summary>
    public const string RewardedKey = "FB_LOGGED_IN";

    public required Label _title;
    public required Node _fbButton;
    public required Node _appleButton;
    public required Node errorModal;
    public required Label errorText;

    /// <summary>Promises the reward, while it is still to be had.</summary>
    public required Node rewardOffer;

    private LoginType _loginType;

    public void SetLoginType(LoginType type)
    {
        _loginType = type;
        _fbButton.SetActive(type == LoginType.Facebook);
        _appleButton.SetActive(type == LoginType.Apple);
        _title.Text = "AccountFrame.Connect.Generic".Translate(Accounts.NameOf(type));
    }

    public void DidPressConnect()
    {
        if (_loginType == LoginType.Apple)
        {
            ConnectApple();
        }
        else
        {
            ConnectFacebook();
        }
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        var screens = BTFrameManager.Instance;
        screens.HideCurrent(animated: true);
        LoadingIndicator.Existing?.HideLoading();
        if (Scene.Name == SceneNames.Map && screens.FrameCount() == 1)
        {
            screens.ShowMapUI();
        }

        // Matches only a header that exists and is hiding or hidden, so one that is already on
        // screen is not animated in again.
        if (CoinFrame.Existing is { state: FrameState.Hiding or FrameState.Hidden } header)
        {
            header.Show(animate: true);
        }

        Blur.Off();
    }

    protected override void OnStart()
    {
        FacebookManager.Instance.LoggedInWithReadPermissions += FacebookDidLogIn;
        FacebookManager.Instance.FailedToLogInWithReadPermissions += FacebookDidFail;
        AppleManager.Instance.LoggedInWithApple += AppleDidLogIn;
        AppleManager.Instance.FailedLogInWithApple += AppleDidFail;
        errorModal.SetActive(false);
        rewardOffer.SetActive(PlayerSaveData.Instance.LevelForKey(RewardedKey) == 0);
    }

    protected override void OnDestroy()
    {
        // Existing may be null here, unlike Instance in OnStart; the conditional access then skips
        // the removal.
        FacebookManager.Existing?.LoggedInWithReadPermissions -= FacebookDidLogIn;
        FacebookManager.Existing?.FailedToLogInWithReadPermissions -= FacebookDidFail;
        AppleManager.Existing?.LoggedInWithApple -= AppleDidLogIn;
        AppleManager.Existing?.FailedLogInWithApple -= AppleDidFail;
    }

    private void ConnectApple()
    {
        if (AppleManager.Instance.IsLoggedIn)
        {
            return;
        }

        LoadingIndicator.Existing?.ShowLoading(holdsBackKey: false);
        AppleManager.Instance.LoginWithAppleId();
        // An unsupported device is reported as a failure directly, so that the indicator raised
        // above is hidden again and the player sees an error.
        if (!AppleManager.Instance.IsSupported)
        {
            AppleDidFail(AuthorizationError.NotHandled);
        }
    }

    private void ConnectFacebook()
    {
        // The same button disconnects an account that is already logged in. Otherwise PlayFab must
        // be logged in before a Facebook login is started; if it is not, the error appears without
        // the indicator ever being raised.
        if (FacebookManager.Instance.IsLoggedIn)
        {
            Services.Current.Facebook.LogOut();
        }
        else if (!PlayFabManager.Instance.IsLoggedIn)
        {
            Log.Info("ERROR MODAL ACTIVE");
            ShowError("Failed to Login");
        }
        else
        {
            LoadingIndicator.Existing?.ShowLoading(holdsBackKey: false);
            FacebookManager.Instance.LogInWithReadPermissions();
        }
    }

    private void FacebookDidLogIn(FacebookManager manager, FacebookResult? result) =>
        DidLogIn($"PLAYFAB ID for facebook: {result?.Error}");

    private void AppleDidLogIn() => DidLogIn("APPLE LOGIN SUCCESS");

    /// <summary>
    /// A missing result or a null error becomes an empty string, which DidFail shows as the
    /// translated text for a cancelled login.
    /// </summary>
    private void FacebookDidFail(FacebookManager manager, FacebookResult? result) =>
        DidFail(LoginType.Facebook, "PLAYFAB --- Your facebook login is invalid ", result?.Error ?? "");

    private void AppleDidFail(AuthorizationError error) =>
        DidFail(LoginType.Apple, "APPLE LOGIN FAIL | ERROR: ", error.ToString());

    private void DidLogIn(string note)
    {
        Log.Info(note);
        Interactable = true;
        var save = PlayerSaveData.Instance;
        // Setting the key together with the payment keeps the reward to a single time: the first
        // login finds 0, earns 1000 coins and stores 1, and the next login finds 1 and skips this
        // block.
        if (save.LevelForKey(RewardedKey) == 0)
        {
            save.EarnCoins(RewardCoins);
            save.SetKeyValue(RewardedKey, 1);
        }

        LoadingIndicator.Existing?.HideLoading();
        BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
    }

    private void DidFail(LoginType type, string note, string error)
    {
        Log.Info(note + error);
        Interactable = true;
        ShowError(error is "" ? "Connect.Failed.Description.Cancelled.Generic".Translate(Accounts.NameOf(type)) : error);
        LoadingIndicator.Existing?.HideLoading();
    }

    private void ShowError(string text)
    {
        errorModal.SetActive(true);
        errorText.Text = text;
    }
}
