/*
 * Pictures the title screen and the windows that are opened from it, with a few taken on the map.
 * OnTitle reaches a screen by taps alone; Opened can first call the frame manager directly, for
 * windows that no tap on the title leads to in these shots. Both start from Returning unless the
 * shot replaces its Start. The map shots have poses of their own, since they begin with OpenMap.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>The title screen, the options and the account screens.</summary>
public sealed class ShellShots : IShots
{
    /// <summary>
    /// Twelve days played make this a returning player. The notice shot swaps it for empty options,
    /// because that screen is for a new one.
    /// </summary>
    private static readonly HeadlessOptions Returning = new() { Save = save => save.SetKeyValue(SaveKeys.VenueDays(0), 12) };

    private static HeadlessOptions InOctober => Maps.At(coins: 12_480, gems: 35, options: new() { Now = new(2026, 10, 12) });

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public IEnumerable<Shot> List() =>
    [
        OnTitle(nameof(MainMenuFrame)),
        OnTitle(nameof(MainMenuFrame) + "-developer", "Developer") with { Start = Returning with { Developer = true } },
        OnTitle(nameof(ImportantNoticeFrame)) with { Start = new() },
        OnTitle(nameof(ExitFrame), "Quit"),
        OnTitle(nameof(AboutFrame), "About"),
        OnTitle(nameof(OptionsFrame), "Options"),
        OnTitle(nameof(OptionsFrame) + "-reset", "Options", "ResetData"),
        OnTitle(nameof(OptionsFrame) + "-language", "Options", "Language", "日本語"),
        new(nameof(OptionsFrame) + "-on-the-map", OpenOptionsOnTheMap) { Start = Maps.At() },
        OnTitle(nameof(FacebookFrame), "Connect"),
        OnTitle(nameof(FacebookFrame) + "-cancelled", "Connect", "ConnectFacebook", "SheetClose"),
        Opened(nameof(GrantPermissionFrame), () => Screens.ShowGrantPermissions()),
        Opened(nameof(ConflictResolverFrame), ShowConflict),
        Opened(nameof(ConflictResolverFrame) + "-asking", ShowConflict, "TakeCloud"),
        Opened(nameof(ReviewFrame), () => Screens.ShowReview()),
        Opened(nameof(ReviewFrame) + "-rate", () => Screens.ShowReview(), "Yes"),
        Opened(nameof(ReviewFrame) + "-feedback", () => Screens.ShowReview(), "No"),
        new(nameof(CoinFrame), game => game.OpenMap().Wait(1)) { Start = InOctober },
        new(nameof(CoinFrame) + "-beside-a-window", OpenOffers) { Start = InOctober },
        Opened(nameof(SequelSoonFrame), () => Screens.ShowSequelSoon()),
        Opened(nameof(PurchaseFrame), () => ShowPurchase(Catalogs.Market.CoinsList[2])),
        Opened(nameof(PurchaseFrame) + "-bundle", () => ShowPurchase(Catalogs.Market.BoosterBundleList[0])),
    ];

    private static Shot OnTitle(string name, params string[] taps) => Opened(name, null, taps);

    /// <summary>
    /// The steps run in this order: title, then the direct call if there is one, then the taps. The
    /// taps may therefore press buttons of the window just opened, as "TakeCloud" does in the
    /// conflict window.
    /// </summary>
    private static Shot Opened(string name, Action? open, params string[] taps) =>
        new(name, game =>
        {
            // Waits for a Frame, not for a certain one, because the title does not open on the
            // same screen for a new player as for a returning one.
            game.GoTo(SceneNames.Title).WaitForScreen<Frame>();
            open?.Invoke();
            Array.ForEach(taps, tap => game.Tap(tap));
            game.Wait(1.6f);
        })
        { Start = Returning };

    private static void OpenOptionsOnTheMap(Headless game)
    {
        game.OpenMap().Tap("Options");
        game.Wait(1.6f);
    }

    private static void OpenOffers(Headless game)
    {
        game.OpenMap().Tap("Stores/Offers");
        game.Wait(1);
    }

    /// <summary>
    /// Takes the values from a catalogue entry and shows the success window directly, so nothing is
    /// bought.
    /// </summary>
    private static void ShowPurchase(MarketData offer) =>
        Screens.ShowPurchaseSuccess(offer.productID, offer.type, offer.quantity);

    /// <summary>
    /// Sets the game's own save against one made up here. The cloud save is further on, with 27
    /// days against the 12 of Returning, but is stamped three days back. The callback ignores the
    /// choice, so neither save is applied.
    /// </summary>
    private static void ShowConflict()
    {
        var cloud = new PlayerSaveData();
        cloud.Init();
        cloud.EarnCoins(48_250);
        cloud.EarnGems(120);
        cloud.SetKeyValue(SaveKeys.VenueDays(0), 27);
        cloud.DataTimestamp = Clock.UtcNow.AddDays(-3);
        Screens.ShowConflictResolver(PlayerSaveData.Instance, cloud, _ => { });
    }
}
