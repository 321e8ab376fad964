/*
 * Opens one screen after another as a player would, taps its close button and checks that the
 * expected screen comes back. Each row names a starting place, the screen under test, the screen
 * that should be below it and the taps that lead there. Start builds the game for the place, and
 * WaitForCurrent is used both before and after the tap to be sure which frame is on top.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tests.Shell;

public sealed class CloseButtonTests
{
    /// <summary>A month with a loot pack and seasonal drops, so that the header shows their buttons.</summary>
    private static readonly DateTime EventMonth = new(2026, 10, 10, 12, 0, 0);

    /// <summary>
    /// For example, the row with "Guests" and "LuckyPost" starts on the map, opens the guests and
    /// then the mail, and expects closing to lead to GuestFrame, not to the map. Rows without taps
    /// wait for a screen that comes up by itself.
    /// </summary>
    [Theory]
    [InlineData("title", typeof(OptionsFrame), typeof(MainMenuFrame), "Options")]
    [InlineData("title", typeof(AboutFrame), typeof(MainMenuFrame), "About")]
    [InlineData("title", typeof(FacebookFrame), typeof(MainMenuFrame), "Connect")]
    [InlineData("title", typeof(ExitFrame), typeof(MainMenuFrame), "Quit")]
    // Closing the request for a permission plays on without it.
    [InlineData("asking", typeof(GrantPermissionFrame), typeof(MapFrame), "Play")]
    [InlineData("map", typeof(OptionsFrame), typeof(MapFrame), "Options")]
    [InlineData("map", typeof(RecipesFrame), typeof(MapFrame), "Options", "Recipes")]
    [InlineData("map", typeof(FacebookFrame), typeof(MapFrame), "Account")]
    [InlineData("map", typeof(ShopFrame), typeof(MapFrame), "Shop")]
    [InlineData("map", typeof(GuestFrame), typeof(MapFrame), "Guests")]
    [InlineData("map", typeof(GatchaMailFrame), typeof(GuestFrame), "Guests", "LuckyPost")]
    [InlineData("map", typeof(AchievementsFrame), typeof(MapFrame), "Achievements")]
    [InlineData("map", typeof(StatsFrame), typeof(MapFrame), "Statistics")]
    [InlineData("map", typeof(DailyRewardFrame), typeof(MapFrame), "DailyGoal")]
    [InlineData("map", typeof(WatchAdFrame), typeof(MapFrame), "Boost")]
    [InlineData("map", typeof(VenueFrame), typeof(MapFrame), "QuickPlay")]
    [InlineData("map", typeof(BoosterBuyFrame), typeof(VenueFrame), "QuickPlay", "UNLIMITED_STOCK")]
    [InlineData("map", typeof(BoosterInfoFrame), typeof(VenueFrame), "QuickPlay", "BoosterInfo")]
    [InlineData("map", typeof(BoosterLockedFrame), typeof(VenueFrame), "QuickPlay", "LUCKY_DAY")]
    [InlineData("new venue", typeof(BoosterTabLockedFrame), typeof(VenueFrame), "QuickPlay", "BoosterTab")]
    [InlineData("map", typeof(MarketFrame), typeof(MapFrame), "Stores/Market")]
    [InlineData("map", typeof(BoosterSingleInfoFrame), typeof(MarketFrame), "Gems/Add", "BoostersTab", "UNLIMITED_STOCK/Info")]
    [InlineData("map", typeof(OffersFrame), typeof(MapFrame), "Stores/Offers")]
    [InlineData("map", typeof(EventLootFrame), typeof(MapFrame), "EventChest")]
    [InlineData("map", typeof(EventDropsInfoFrame), typeof(MapFrame), "Drops")]
    [InlineData("review owed", typeof(ReviewFrame), typeof(MapFrame))]
    [InlineData("sequel owed", typeof(SequelSoonFrame), typeof(MapFrame))]
    [InlineData("day", typeof(PauseFrame), typeof(GameFrame), "Pause")]
    [InlineData("day", typeof(RecipesFrame), typeof(GameFrame), "Pause", "Recipes")]
    [InlineData("day", typeof(MoreGemsFrame), typeof(PauseFrame), "Pause", "MoreGems")]
    public void EachCloseButtonLeadsBackToTheScreenBelow(string place, Type screen, Type below, params string[] taps)
    {
        using var game = Start(place);
        Array.ForEach(taps, game.Tap);
        var frame = WaitForCurrent(game, screen);

        // The button is sought in this frame's own nodes and must be active, because the screens
        // below can have a node named Close as well.
        game.Tap(frame.Node.Tree().First(node => node.Name == "Close" && node.ActiveInScene));

        WaitForCurrent(game, below);
        // The frame may outlive the moment when the one below becomes current, so it gets up to 5
        // seconds to go away.
        Assert.True(game.TryWaitUntil(() => !frame.IsAlive(), 5), $"The {screen.Name} is still there.");
    }

    /// <summary>
    /// The place settles which screens can be reached: the event month brings out the header's
    /// event buttons, and day 7 is early enough in a venue for the booster tab to be locked. The
    /// two owed places differ only in day and year, which decide whether the review or the sequel
    /// pops up. An unknown name throws, so a misspelt row fails at once.
    /// </summary>
    private static Headless Start(string place) => place switch
    {
        "title" => Title.Open(),
        "asking" => Title.Open(Maps.At(options: new()
        {
            Services = all => all with { Permissions = new TitleTests.Refusing() },
        })),
        "map" => Maps.Start(options: new() { Now = EventMonth }),
        "new venue" => Maps.Start(day: 7),
        "review owed" => Owing(day: 26, year: 2026),
        "sequel owed" => Owing(day: 5, year: 2021),
        "day" => Days.Start(),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
    };

    /// <summary>A player whom the map owes a pop-up as it opens.</summary>
    private static Headless Owing(int day, int year) => Journeys.StartIn(SceneNames.Map, Maps.At(day: day, options: new()
    {
        Now = new DateTime(year, 11, 12),
        Save = save => save.SetKeyValue(ReviewFrame.ShownDayKey, 0),
    }));

    private static Frame WaitForCurrent(Headless game, Type screen)
    {
        // A frame counts only once it is fully shown and is of exactly this type; a derived one
        // does not match. The manager may not exist yet while a scene loads, hence Existing with
        // its null check. The wait returns false instead of throwing, so that the message below
        // can name the frame that is on top.
        var isOnTop = game.TryWaitUntil(
            () => BTFrameManager.Existing?.CurrentFrame is { state: Frame.FrameState.Shown } current &&
                current.GetType() == screen,
            10);
        // No frame of the game runs between the wait and this line, so after a success this is the
        // very frame that met the condition.
        var current = BTFrameManager.Instance.CurrentFrame!;
        Assert.True(isOnTop, $"A {screen.Name} should be on top, but the {current.GetType().Name} is.");
        return current;
    }
}
