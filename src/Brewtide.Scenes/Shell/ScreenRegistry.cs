/*
 * Builds the lasting node that holds the loading overlay, the verifier and the BTFrameManager, and
 * tells that manager which template method makes each screen. The templates are assigned as
 * methods and not called, so building this node builds none of those screens; a screen's nodes
 * come into being when its delegate is invoked. The overlay and the verifier are made first,
 * because the manager has to refer to the same instances that stand in the tree.
 */
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>Which template each of the registry's openers uses.</summary>
public static class ScreenRegistry
{
    public static Node Build()
    {
        // Out hands back the LoadingScreen inside the overlay just built, so the manager's loader
        // is the one placed on this node and not a second copy.
        var overlay = LoadingOverlay.Build().Out(out LoadingScreen loader);
        // Used twice below, as a part of the node and as the manager's _verifier. Creating it in
        // both places would leave the manager with a verifier that is not in the tree.
        var verifier = new BrewtideVerifier();
        return new Node("Screens").With(new KeepAlive(), overlay, verifier, new BTFrameManager
        {
            loader = loader,
            _verifier = verifier,

            // The title, options and accounts
            exitFrame = TitleScreens.Exit,
            grantPermissionFrame = TitleScreens.Permission,
            importantNoticeFrame = TitleScreens.Notice,
            optionsFrame = OptionsScreen.Build,
            facebookFrame = AccountScreen.Build,
            reviewFrame = RequestScreens.Review,
            sequelSoonFrame = RequestScreens.Promotion,
            purchaseFrame = PurchaseScreen.Build,
            conflictResolverFrame = ConflictScreen.Build,

            // A day
            pauseFrame = PauseScreens.Pause,
            exitConfirmFrame = PauseScreens.ExitConfirm,

            // The map, venues, the shop and boosters
            mapFrame = HubScreen.Build,
            venueFrame = VenueScreen.Build,
            watchAdFrame = BoostScreen.Build,
            shopFrame = ShopScreen.Build,
            boosterLockedFrame = BoosterScreens.Locked,
            boosterTabLockedFrame = BoosterScreens.TabLocked,
            boosterInfoFrame = BoosterScreens.Info,
            boosterBuyFrame = BoosterScreens.Buy,
            boosterSingleInfoFrame = BoosterScreens.SingleInfo,

            // The market, rewards, events, guests and records
            marketFrame = MarketScreens.Market,
            moreGemsFrame = MarketScreens.MoreGems,
            offersFrame = OfferScreens.Offers,
            dailyRewardFrame = RewardScreens.DailyCalendar,
            dailyRewardCompleteFrame = RewardScreens.DailyReward,
            loginRewardFrame = RewardScreens.LoginGift,
            phoneModelRewardFrame = RewardScreens.PhoneGift,
            downloadGameRewardFrame = RewardScreens.DownloadGift,
            eventLootFrame = EventScreens.EventLoot,
            eventDropsInfoFrame = EventScreens.EventRules,
            guestFrame = GuestScreen.GuestCollection,
            gachaFrame = DrawScreen.GuestDraw,
            achievementsFrame = RecordScreens.Achievements,
            statsFrame = RecordScreens.Statistics,
            recipesFrame = RecipeScreens.RecipeBook,
        });
    }
}
