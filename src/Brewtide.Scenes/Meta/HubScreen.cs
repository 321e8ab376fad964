/*
 * Builds the bar at the foot of the map: seven menu buttons, some with notice badges, and the
 * quick play button. A MapFrame receives the badges, labels, catalogs and the timings for sliding
 * the bar in and out, and takes the press of every button. Badge and QuickPlay make the two more
 * involved parts, and Build puts everything on the hud's canvas.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Vexlore.UI;

namespace Brewtide.Scenes;

/// <summary>The plank along the foot of the map, with the menu and the play button on it.</summary>
public static class HubScreen
{
    /// <summary>No quicker than the header: once the hub has shown, tutorials take the next screen that shows for the player's.</summary>
    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.3f;
    /// <summary>
    /// How far below its resting place the bar waits while hidden. It has to exceed the height of
    /// what stands on the bar, or the tops would stay in view.
    /// </summary>
    private const float SlideDistance = 170;
    /// <summary>
    /// The distance from one button's left edge to the next. The row's gap is what remains after
    /// the button, 116 - 76 = 40.
    /// </summary>
    private const float ButtonStep = 116;
    private const float ButtonSize = 76;

    [Template(nameof(MapFrame))]
    public static Node Build()
    {
        // The Out call reaches through the notice to the label inside it, so the frame gets both
        // the node to show and the text to set.
        var upgrades = Badge(Kit.Badge("")).Out(out Label upgradeCount);
        var achievements = Badge(Kit.Badge("")).Out(out Label achievementCount);
        var done = Kit.Badge("", Hue.Green).With(Ui.Icon("icon_tick", 24).Floating());
        var open = Kit.Badge("!");
        // Both marks share one corner, and the frame gets them separately as well as the notice
        // that holds them.
        var daily = Badge(done, open);

        var shop = Kit.MenuButton("Shop", "icon_shop", "MapFrame.Shop").With(upgrades);
        var guests = Kit.MenuButton("Guests", "icon_guests", "MapFrame.Guests");
        var trophies = Kit.MenuButton("Achievements", "icon_trophy", "MapFrame.Achievements").With(achievements);
        var statistics = Kit.MenuButton("Statistics", "icon_statistics", "MapFrame.Statistics");
        var goal = Kit.MenuButton("DailyGoal", "icon_calendar", "MapFrame.DailyGoal").With(daily);
        var account = Kit.MenuButton("Account", "icon_account", "MapFrame.Account");
        var options = Kit.MenuButton("Options", "icon_gear", "MapFrame.Options");
        var play = QuickPlay(out var playIcon, out var lockIcon, out var venueName);
        var menu = Ui.Row(ButtonStep - ButtonSize, shop, guests, trophies, statistics, goal, account, options);
        // Captions may be wider than their buttons: 112 against 76, which still leaves 4 between
        // neighbours.
        foreach (var button in menu.Children)
        {
            button.Find("Caption")!.Wide(ButtonStep - 4);
        }

        // Plank, menu and play button share one parent, so the frame slides them together by
        // moving a single box.
        var bar = Ui.Box(
            "Bar",
            Ui.Image("hub_plank").Pinned(Anchor.Bottom).FullWidth().Blocking(),
            menu.Pinned(Anchor.BottomLeft, 30, 28),
            play.Pinned(Anchor.BottomRight, 12, 8)).Stretched();

        var frame = new MapFrame
        {
            id = FrameIds.Map,
            movingTransform = bar.Box(),
            hiddenPosition = new Vector2(0, -SlideDistance),
            showDuration = ShowSeconds,
            hideDuration = HideSeconds,
            upgradesNotif = upgrades,
            upgradesNotifText = upgradeCount,
            achvNotif = achievements,
            achvNotifText = achievementCount,
            dailyTaskNotif = daily,
            dailyTaskCheck = done,
            dailyTaskExclam = open,
            dailyTaskButton = goal,
            accountButton = account,
            achievementsList = Catalogs.Achievements,
            dailyTaskList = Catalogs.DailyTasks,
            venueItemList = Catalogs.VenueShop,
            shopItemList = Catalogs.ItemShop,
            _venueList = Catalogs.Venues,
            _quickPlayVenueName = venueName,
            _playIcon = playIcon,
            _lockIcon = lockIcon,
        };
        shop.OnClick(frame.DidPressUpgrades);
        guests.OnClick(frame.DidPressGuestUI);
        trophies.OnClick(frame.DidPressAchievements);
        statistics.OnClick(frame.DidPressStatistics);
        goal.OnClick(frame.DidPressDailyReward);
        // The platform is checked once, while the screen is built, and decides which sign-in
        // handler the account button keeps.
        account.OnClick(Device.Platform == DevicePlatform.IOS ? frame.DidPressApple : frame.DidPressFacebook);
        options.OnClick(frame.DidPressSettings);
        play.OnClick(frame.DidPressQuickPlay);
        return Ui.Canvas(nameof(MapFrame), Layers.Hud, bar).With(new Group(), frame);
    }

    private static Node QuickPlay(out Image playIcon, out Image lockIcon, out LocalizedLabel venueName)
    {
        var button = Kit.PlayButton("QuickPlay", "MapFrame.Play").Wide(286).Out("Icon", out playIcon);
        // The lock joins the play icon's own parent, so that both belong to the same spot on the
        // button. The frame gets both images and can show the one that applies.
        playIcon.Node.Parent!.Add(Ui.Icon("icon_lock", 50).Out(out lockIcon)).MoveToBack();
        return button.With(
            Kit.Tag(Ui.Text("", Styles.Caption.Light()).Out(out venueName)).Centered(Anchor.Top, 0, -2),
            Ui.Icon("ui_sparkle", 26).Centered(Anchor.TopRight, 16, 14)
                .With(new Motion { Pulse = 0.35f, Sway = 15, Seconds = 1.8f }));
    }

    /// <summary>Holds badges that pop up when the hub has slid in, and then nod now and then.</summary>
    private static Node Badge(params Node[] badges)
    {
        // The timelines move this inner corner, while the outer notice is the node the frame
        // holds, so showing or hiding a notice does not disturb the animation.
        var corner = Ui.Box("Corner", badges).Centered(Anchor.TopRight);
        var pop = new Timeline().Scale(corner, (0, 0), (0.3f, 1, Ease.Back));
        // The corner rests for 2.4 seconds, rises by 6 and falls back by 2.7, and then the loop
        // starts again. The long first stretch is the pause between nods.
        var nod = new Timeline().Move(corner, (2.4f, 0, 0), (2.55f, 0, 6, Ease.Out), (2.7f, 0, 0, Ease.In)).Looping();
        // Starting from pop, whose first key is scale zero, keeps the badges from appearing at
        // full size too early. Show plays the pop once and then goes over to the looping nod.
        return Ui.Box("Notice", corner).Stretched().With(new Animator().StartAt(pop).On("Show", pop, then: nod));
    }
}
