/*
 * Builds screens from the templates held here and hands them to the registry's two ways of
 * showing. The purchase openers use OpenOnTop, so the screen below stays visible and focused,
 * while the other openers use Open, which replaces the current screen. Data reaches a screen
 * either through the prepare action, before it is shown, or by a call on the returned screen,
 * after Show has been called.
 */
using Brewtide.Data;

namespace Brewtide.Shell;

// The screens of the title, the options, the accounts and the purchases.
public sealed partial class BTFrameManager
{
    public required Template exitFrame;
    public required Template grantPermissionFrame;
    public required Template importantNoticeFrame;
    public required Template optionsFrame;
    public required Template facebookFrame;
    public required Template conflictResolverFrame;
    public required Template reviewFrame;
    public required Template sequelSoonFrame;
    public required Template purchaseFrame;

    /// <summary>Opens the quit confirmation, or closes it if it is open.</summary>
    public void ShowExit()
    {
        if (Scene.Find<ExitFrame>() is { } open)
        {
            open.DidPressBack();
            return;
        }

        // Must precede Open: it marks whichever screen is current, and that has to be the one
        // underneath.
        KeepCurrentVisible();
        Open<ExitFrame>(exitFrame);
    }

    public void ShowGrantPermissions() => Open<GrantPermissionFrame>(grantPermissionFrame);

    public void ShowImportantNotice() => Open<ImportantNoticeFrame>(importantNoticeFrame);

    /// <summary>
    /// The flag goes in through the prepare action because the panel reads it only once, in
    /// OnStart.
    /// </summary>
    public void ShowOptions(bool hideMainMenuButton) =>
        Open<OptionsFrame>(optionsFrame, frame => frame.optsPanel.disableMainMenu = hideMainMenuButton);

    public void ShowFacebook(LoginType loginType) => Open<FacebookFrame>(facebookFrame).SetLoginType(loginType);

    public void ShowConflictResolver(
        PlayerSaveData localData, PlayerSaveData cloudData, ConflictResolverFrame.Callback callback) =>
        Open<ConflictResolverFrame>(conflictResolverFrame).SetData(localData, cloudData, callback);

    public void ShowReview() => Open<ReviewFrame>(reviewFrame);

    public void ShowSequelSoon() => Open<SequelSoonFrame>(sequelSoonFrame);

    public void ShowPurchaseSuccess(string productId, MarketItemType type, int quantity) =>
        OpenOnTop<PurchaseFrame>(purchaseFrame).PurchaseSuccess(productId, type, quantity);

    public void ShowPurchaseError(string failureReason) =>
        OpenOnTop<PurchaseFrame>(purchaseFrame).PurchaseError(failureReason);
}
