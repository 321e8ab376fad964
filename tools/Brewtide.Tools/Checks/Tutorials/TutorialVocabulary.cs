/*
 * Supplies the two sets of keys that tutorial scripts are checked against: actions that a script
 * may send and conditions that it may wait for. Actions is a fixed list, split once when the class
 * is first used. Conditions is put together at each call, because part of it comes from the
 * catalogs: Words splits the written lists and Join makes the compound keys. Both are compared
 * with case, so a script must spell a key exactly.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>The keys by which scripts and the game understand each other.</summary>
public static class TutorialVocabulary
{
    /// <summary>
    /// One past the highest mixed value: the range below runs from 1 to 31, giving DID_MIX_COLOR_1
    /// to DID_MIX_COLOR_31, and leaves out 0.
    /// </summary>
    private const int FillValues = 32;

    /// <summary>Those that somebody in the game listens to.</summary>
    public static IReadOnlyList<string> Actions { get; } = Words("""
        ActivateObjects ActivateComponents ActivateEnhancedScrollViews ActivateScrollViews ActivateInteractables
        SaveParameterValue ActivateCupArea ActivateDispensers DispenserFill ActivateRunes ActivateAddons
        ActivateBoosters BoosterFill ActivateGrill ActivateStove ActivateWashBasin
        EnableThiefSpawns DisableThiefSpawns StopThiefTimers NextThiefInstant PauseTimeAction ActivateTouchAction
        SpawnCustomer ActivateCustomerCups PauseCustomerWalkin PauseCustomerPatience EnableBooster
        EarnCoins ShowSpringHelp FilterShopList ActivateShopPanel ActivateMapScroll
        FreeBoosterUnlimitedStock FreeBoosterLuckyDay FreeBoosterCalmingPatch FreeBoosterCoinMagnet
        GachaEnableBack GachaDisableBack FreeGachaRoll ActivateGuestUI
        """);

    /// <summary>Those that the game raises, some of them for each item of a catalog.</summary>
    public static HashSet<string> Conditions()
    {
        // Items of both shops raise the same kinds of condition, so their keys go into one
        // sequence.
        var upgrades = Catalogs.ItemShop.upgradeItems.Concat(Catalogs.VenueShop.upgradeItems).Select(item => item.key);
        var snacks = Catalogs.Snacks.snackDetails.Select(snack => snack.key);
        // Collected into a set, so a key that arises twice, as when both shops hold the same item,
        // is kept once and does no harm. A new snack, upgrade or achievement gets its conditions
        // from its catalog, while any other new condition must be written here by hand.
        return
        [
            .. Words("""
                DID_TAP_NEXT DID_SHOW_FRAME CUP_START_FILL CUP_END_FILL CUP_DID_FILL STOVE_DID_DROP STOVE_DID_COOK
                SERVING_CUP_START_FILL_ADD SERVING_CUP_START_ADDON_ADD SERVING_CUP_START_RUNE_ADD
                TIP_COLLECTED SUN_SCROLL_TRIGGERED EVIL_EYE_SPAWNED GOBLIN_THIEF_SPAWNED EVIL_EYE_KICKED GOBLIN_THIEF_KICKED
                CUSTOMER_ARRIVED CUSTOMER_EXITED CUSTOMER_SUCCESS_ORDER CUSTOMER_FAILED_ORDER DAY_DID_END
                DID_SHOW_MAP_UI DID_SHOW_VENUE_UI DID_LOAD_SHOP_ITEMS SHOP_START_TRANSACTION SHOP_END_TRANSACTION
                DID_SHOW_GUEST_PANEL DID_SNAP_TO_GUEST DID_SHOW_GATCHA_PANEL DID_HIDE_GATCHA_PANEL
                DID_BUY_GATCHA DID_FAIL_GATCHA GATCHA_DID_COMPLETE
                """),
            .. Join(["DID_PRESS"], Words("""
                RESULT_SHOP SHOP_BACK SHOP_INAPP DAILY_BUTTON SHOP_BUTTON GUEST_BUTTON MAP_VENUE VENUES_PLAY BOOSTER_TAB
                UNLIMITED_STOCK LUCKY_DAY CALMING_PATCH COIN_MAGNET GUEST_BACK GATCHA_MAIL GATCHA_BACK ACHIEVE_BACK STATS_BACK
                """)),
            .. Join(Words("CUP RUNE ADDON BOON SNACK"), Words("BEGIN_DRAG SUCCESS_DROP FAIL_DROP")),
            .. Join(["DID_MIX_COLOR"], Enumerable.Range(1, FillValues - 1).Select(value => $"{value}")),
            .. Join(["DID_ADD", "DID_COOK"], snacks),
            .. Join(["DID_SELECT", "DID_BUY"], upgrades),
            .. Join(["DID_CLAIM"], Catalogs.Achievements.achievementsList.Select(achievement => achievement.key)),
        ];
    }

    /// <summary>
    /// Splits at line ends as well as spaces, with either style of line ending, and drops the empty
    /// pieces between. The lists can therefore be wrapped freely, but not with tabs.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Pairs every head with every tail: CUP and RUNE with BEGIN_DRAG and FAIL_DROP give four keys,
    /// the first being CUP_BEGIN_DRAG. The tails are walked again for each head, so they must be a
    /// sequence that can be read more than once.
    /// </summary>
    private static IEnumerable<string> Join(IEnumerable<string> heads, IEnumerable<string> tails) =>
        heads.SelectMany(_ => tails, (head, tail) => $"{head}_{tail}");
}
