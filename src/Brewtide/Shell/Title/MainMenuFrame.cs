/*
 * Runs the title menu's buttons. Play and Facebook first check the storage permission; if it has
 * to be asked for, the action is noted in permissionRedirect, and PermissionAllowed takes it up
 * when the permission screen reports that it has closed. Play doesn't change the scene itself: it
 * hides the menu and sets shouldNavigate, and DidHide then opens the comics for a new save or the
 * map for an older one.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>The title screen's menu.</summary>
public sealed partial class MainMenuFrame : ScalingFrame
{
    private const string PlayAction = "play";
    private const string FacebookAction = "facebook";

    public required Node fbConnectButton;
    public required Node appleSignInButton;
    public required Template aboutFrame;

    private string permissionRedirect = "";
    /// <summary>
    /// Copied from the event, so that a request skipped with the back key lets the resumed play go
    /// through.
    /// </summary>
    private bool skipPermissionForNow;
    private bool didShowImportantNotice;
    private bool shouldNavigate;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    /// <summary>
    /// The platform is tested first, so the permission isn't looked up on anything but Android.
    /// </summary>
    private static bool ShouldAskPermission =>
        Device.Platform == DevicePlatform.Android
        && !PermissionGranter.CheckPermissionGranted(PermissionGranter.WRITE_EXTERNAL_STORAGE)
        && !PhoneSettings.Instance.permissionPermanentlyDenied;

    public override void WillShow()
    {
        base.WillShow();
        fbConnectButton.SetActive(!Accounts.IsConnected);
        appleSignInButton.SetActive(false);
    }

    public override void DidShow()
    {
        base.DidShow();
        if (PlayerSaveData.Instance.IsNewGameData() && !didShowImportantNotice)
        {
            // Set before the notice opens, because DidShow may run again while the save still
            // counts as new.
            didShowImportantNotice = true;
            Screens.ShowImportantNotice();
        }

        // The resolver may only run once the menu has been shown, and the flag is raised before
        // the resolver is resumed.
        Balance.conflictResolverAllowed = true;
        PlayerManager.Instance.ResumeConflictResolver();
    }

    public override void DidHide()
    {
        base.DidHide();
        // The menu can also be hidden for other reasons, and only a press on play may change the
        // scene.
        if (shouldNavigate)
        {
            Screens.NavigateToScene(PlayerSaveData.Instance.IsNewGameData() ? SceneNames.Comics : SceneNames.Map);
        }
    }

    public void DidPressPlay()
    {
        if (ShouldAskPermission && !skipPermissionForNow)
        {
            AskPermission(PlayAction);
            return;
        }

        // Keeps further presses out while the menu hides.
        Interactable = false;
        Screens.HideCurrent(animated: true);
        shouldNavigate = true;
        // Either look-up may find nothing, and play then goes on without the logo's exit.
        Scene.FindTagged(MainMenuObjects.NodeTag)?.Get<MainMenuObjects>()?.HideLogo();
    }

    public void DidPressOptions() => Screens.ShowOptions(hideMainMenuButton: true);

    public void DidPressAbout() => Screens.Open<AboutFrame>(aboutFrame);

    public void TriggerBack() => Screens.ShowExit();

    public void DidPressFacebookLogin()
    {
        if (ShouldAskPermission)
        {
            AskPermission(FacebookAction);
        }
        else
        {
            Screens.ShowFacebook(LoginType.Facebook);
        }
    }

    public void DidPressAppleLogin() => Screens.ShowFacebook(LoginType.Apple);

    protected override void OnEnable() => EventManager.Instance?.AddListener<PermissionGrantedEvent>(PermissionAllowed);

    protected override void OnStart()
    {
        Log.Info(App.DataFolder);
        RefreshTexts();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Existing?.RemoveListener<PermissionGrantedEvent>(PermissionAllowed);
    }

    private void AskPermission(string redirect)
    {
        permissionRedirect = redirect;
        Screens.ShowGrantPermissions();
    }

    /// <summary>
    /// The event comes whatever the answer was, and the resumed press repeats its own check. After
    /// a grant or a lasting refusal ShouldAskPermission is false, so the action goes ahead. A
    /// redirect other than Facebook's, even the empty one, resumes play.
    /// </summary>
    private void PermissionAllowed(PermissionGrantedEvent e)
    {
        skipPermissionForNow = e.justOnce;
        if (permissionRedirect == FacebookAction)
        {
            DidPressFacebookLogin();
        }
        else
        {
            DidPressPlay();
        }
    }
}
