/*
 * Builds the venue page: picture, progress and records on the left, and on the right three panels
 * laid over the same place, for goals and boosters, for the price, and for a venue still to come.
 * Build gets these from Info, Unlock and ComingSoon and hands them to one VenuePanel. The frame is
 * made first because the info panel and several buttons refer to it; the clicks are connected last
 * because they call the finished panel. The progress fill is shared by VenuePanel and
 * VenueInfoPanel.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>A venue: its picture and records on the left, and on the right its goals and boosters, or its price.</summary>
public static class VenueScreen
{
    private const float LeftWidth = 404;
    private const float RightStart = 420;
    private const float RightWidth = 496;
    /// <summary>
    /// At 66 high each, five rows take 330 of the well's 348; a sixth would not fit.
    /// </summary>
    private const int GoalCount = 5;

    [Template(nameof(VenueFrame))]
    public static Node Build()
    {
        var frame = new VenueFrame { id = FrameIds.Venue };
        var picture = Kit.Preview(Ui.Image(null).Stretched(-4).Out(out Image venueImage)).Placed(0, 0, LeftWidth, 262);
        // Straddles the lower edge of the picture, which ends at 262. The star sits 165 from the
        // bar's middle, half of its 330, and so at its right end.
        var progress = Ui.Box(
            "Progress",
            Kit.Bar(330, Hue.Gold, height: 26).Out("Fill", out Image progressFill),
            Ui.Icon("icon_star", 44).At(165, 2)).Centered(Anchor.TopLeft, (LeftWidth / 2) - 8, 258);
        var records = Ui.Grid(
            2,
            new Vector2(198, 56),
            new Vector2(Kit.Gap, 4),
            Record("icon_calendar", "Venue.Days", out var days),
            Record("icon_guests", "Venue.Customers", out var customers),
            Record("icon_coin", "Venue.Earnings", out var earnings),
            Record("icon_crown", "Venue.BestDay", out var best)).Placed(0, 286, LeftWidth, 116);
        var upgrades = Kit.Button("Upgrades", "Venue.Upgrades", Hue.Teal, 244, icon: "icon_shop");
        var statistics = Kit.RoundButton("VenueStatistics", "icon_statistics", size: 66);
        var leaderboards = Kit.RoundButton("Leaderboards", "icon_leaderboard", size: 66);
        var play = Kit.Button("Play", "Venue.Play", Hue.Green, 330, Kit.LargeButtonHeight, "icon_play");
        // Play is placed inside the info panel, so it shows and hides along with it; its click is
        // connected further down, once the venue panel exists.
        var info = Info(frame, progressFill, play);
        var unlock = Unlock();
        // The picture and the coming-soon panel stay outside this box, so the records and both
        // offers can be hidden as one while the picture remains.
        var main = Ui.Box(
            "Main",
            progress,
            records,
            Ui.Row(12, upgrades, statistics, leaderboards).Placed(0, 410, LeftWidth, 68),
            unlock.Node,
            info.Node).Stretched();
        var comingSoon = ComingSoon();
        var window = Kit.FullWindow("", picture, comingSoon.Node, main).Out("Title", out LocalizedLabel title);
        var understood = Kit.Button("Okay", "Button.OK!");
        var unavailable = Kit.Overlay(
            "Unavailable", Kit.Prompt("Venue.Leaderboards", "Venue.LeaderboardsUnavailable", understood));

        var panel = new VenuePanel
        {
            venueFrame = frame,
            venueTemplates = Catalogs.Venues,
            unlockList = Catalogs.Unlocks,
            leaderboardsList = Catalogs.Leaderboards,
            playButton = play.Require<Button>(),
            venueImage = venueImage,
            venueName = title,
            mainPanel = main,
            comingSoonPanel = comingSoon,
            infoPanel = info,
            unlockPanel = unlock,
            progressImage = progressFill,
            upgradeButton = upgrades.Require<Button>(),
            customersStat = customers,
            earningsStat = earnings,
            daysStat = days,
            purchaseModalPrefab = PriceTemplates.NotEnough,
            highScoreText = best,
            highScoreButton = statistics.Require<Button>(),
            leaderboardsButton = leaderboards.Require<Button>(),
            leaderboardsUnavailablePanel = unavailable,
        };
        play.OnClick(panel.SwitchVenue);
        upgrades.OnClick(frame.DidPressShop);
        // The shown venue is looked up at the click and not when the page is built, so the
        // statistics are those of the venue on show at that moment.
        statistics.OnClick(() => panel.ShowStats(panel.GetShownVenue().index));
        leaderboards.OnClick(panel.DidPressLeaderboards);
        understood.OnClick(panel.DidPressLeaderboardsUnavailableClose);
        unlock.unlockButton.Clicked += panel.DidPressBuyButton;

        return Kit.Page(frame, window.Closable(frame.DidPressBack)).With(unavailable, panel);
    }

    private static VenueInfoPanel Info(VenueFrame frame, Image progress, Node play)
    {
        // This must be a list, because it is gone through twice, once for the rows and once for
        // their items. Left lazy, the second pass would build new rows, and the panel would fill
        // ones that are not on screen.
        var goals = Enumerable.Range(0, GoalCount).Select(_ => Goal()).ToList();
        // One choice for each enum value, in the order of the values, so a new booster adds a row
        // without a change here.
        var boosters = Enum.GetValues<BoosterEnum>().Select(BoosterTemplates.Choice).ToList();
        var goalsPanel = Ui.Column(0).Filled().Stretched(Kit.Gap).With(goals.Select(goal => goal.Row));
        var boosterPanel = Ui.Column(0).Filled().Stretched(Kit.Gap).With(boosters.Select(booster => booster.Node));
        var goalsTab = Tab("GoalsTab", "Venue.Goals", "icon_star");
        var boosterTab = Tab("BoosterTab", "Venue.Boosters", "icon_flask");
        var help = Kit.SpriteButton("BoosterInfo", "button_info");
        // Both panels fill the same well, and the tabs choose between them. Add returns the
        // component, whose methods the clicks below need.
        var info = Ui.Box(
            "Info",
            Ui.Row(2, goalsTab.Node, boosterTab.Node).Pinned(Anchor.TopLeft, RightStart + 12, -4),
            help.Centered(Anchor.TopRight, 58, 20),
            Kit.Well(goalsPanel, boosterPanel).Placed(RightStart, 44, RightWidth, 348),
            play.Centered(Anchor.BottomLeft, RightStart + (RightWidth / 2), 40)).Stretched().Add(new VenueInfoPanel
            {
                _venueFrame = frame,
                progressImage = progress,
                goalsPanel = goalsPanel,
                boosterPanel = boosterPanel,
                goalItems = [.. goals.Select(goal => goal.Item)],
                _boosterItems = boosters,
                _purchaseModalPrefab = PriceTemplates.NotEnough,
                _boosterTab = boosterTab,
                _goalsTab = goalsTab,
            });
        goalsTab.Node.OnClick(() => info.DidPressSwitchTab(VenueInfoPanel.GoalsTab));
        boosterTab.Node.OnClick(() => info.DidPressSwitchTab(VenueInfoPanel.BoostersTab));
        help.OnClick(info.DidPressBoosterInfo);
        return info;
    }

    /// <summary>
    /// Starts with the unlit sprite; the component holds both sprites and both text colours, so
    /// that it can change the look without rebuilding the tab.
    /// </summary>
    private static VenuePanelTab Tab(string name, string key, string icon)
    {
        var tab = Kit.Panel(
            "tab_off",
            Ui.Row(Kit.Gap, Ui.Icon(icon, 32), Ui.Text(key, Styles.Name.Outlined()).Out(out Label text))
                .Stretched(14, 6, 14, 6));
        return tab.Named(name).Sized(186, 50).Tappable().Add(new VenuePanelTab
        {
            _tabImage = tab.Require<Image>(),
            _tabText = text,
            _activeTabSprite = Art.Sprite("tab_on"),
            _inactiveTabSprite = Art.Sprite("tab_off"),
            _activeTabTextColor = Color.White,
            _inactiveTabTextColor = Color.Hex("E5BF8E"),
        });
    }

    /// <summary>
    /// The full star lies exactly over the empty one, so showing or hiding it is enough to change
    /// the look. The item is not attached to the row as a component, so the two are returned
    /// together.
    /// </summary>
    private static (Node Row, GoalItem Item) Goal()
    {
        var row = Kit.Panel(
            "row_plain",
            Ui.Icon("icon_star_empty", 42).Centered(Anchor.Left, 38, 2),
            Ui.Icon("icon_star", 46).Centered(Anchor.Left, 38, 2).As(out var star),
            Ui.Text("", Styles.Caption.Left()).Placed(68, 8, 392, 24).Out(out LocalizedLabel text),
            Kit.Bar(392, Hue.Green, height: 18).Pinned(Anchor.BottomLeft, 68, 15).Out("Fill", out Image fill));
        return (row.Tall(66), new GoalItem(text, fill, star));
    }

    /// <summary>
    /// The name is kept from wrapping, since the value starts right below it at 23. The value reads
    /// 0 until the panel sets it.
    /// </summary>
    private static Node Record(string icon, string key, out Label value) =>
        Kit.Well(
            Ui.Icon(icon, 40).Centered(Anchor.Left, 29),
            Ui.Text(key, Styles.Small.Left() with { Size = 15, Wraps = false }).Placed(56, 5, 136, 20),
            Ui.Label("0", Styles.Name.Left()).Placed(56, 23, 136, 28).Out(out value));

    private static VenueUnlockPanel Unlock()
    {
        // The price comes from the shared template and is then taken apart, because the unlock
        // panel wants the coin and gem parts one by one.
        var price = PriceTemplates.Price(Styles.Heading with { Size = 32 }).Out(out ShopPrice amounts);
        var button = Kit.Button("Unlock", "Venue.Unlock", Hue.Green, 330, Kit.LargeButtonHeight, "icon_unlock");
        var card = Kit.Panel(
            "panel_parchment",
            Hero("icon_lock", 84).Centered(Anchor.Top, 0, 70),
            Ui.Text("", Styles.LargeBody).Placed(28, 128, RightWidth - 56, 104).Out(out LocalizedLabel description),
            Ui.Image("divider_ornament").Centered(Anchor.Top, 0, 246),
            Ui.Column(
                4,
                price.Tall(52),
                Ui.Text("Venue.DayCondition", Styles.Caption.Wrapping(), "", "").Colored(Palette.Loss)
                    .Sized(RightWidth - 56, 48).Out(out LocalizedLabel condition)).Placed(0, 264, RightWidth, 112));
        return Ui.Box("ForSale", card.Placed(0, 0, RightWidth, 392), button.Pinned(Anchor.Bottom))
            .Placed(RightStart, 0, RightWidth, 480).Add(new VenueUnlockPanel
            {
                venueTemplates = Catalogs.Venues,
                descriptionText = description,
                coinPriceContainer = amounts.coinPriceContainer,
                coinPriceText = amounts.coinPriceText,
                gemsPriceContainer = amounts.gemPriceContainer,
                gemsPriceText = amounts.gemPriceText,
                unlockButton = button.Require<Button>(),
                dayConditionText = condition,
            });
    }

    private static ComingSoonPanel ComingSoon()
    {
        // Made before its nodes, because the two buttons connect to its methods, and attached to
        // their box at the end.
        var panel = new ComingSoonPanel();
        var card = Kit.Panel(
            "panel_parchment",
            Hero("map_balloon", 170).Centered(Anchor.Top, 0, 140),
            Ui.Text("Venue.ComingSoon", Styles.Heading with { Size = 34 }).Placed(28, 270, RightWidth - 56, 48),
            Ui.Image("divider_ornament").Centered(Anchor.Top, 0, 334),
            Ui.Text("VenueDescription.ComingSoon", Styles.LargeBody).Placed(48, 350, RightWidth - 96, 96));
        // Starts at 270, just under the picture that ends at 262, in the space that the records
        // take up while the main box is shown.
        var wishes = Ui.Column(
            Kit.Gap,
            Ui.Text("Venue.StayTuned", Styles.Body).Sized(380, 60),
            Kit.Button("SignUp", "Venue.SignUp", Hue.Green, 320, icon: "icon_mail").OnClick(panel.DidPressSignup),
            Kit.Button("Rate", "Venue.Rate", Hue.Gold, 320, icon: "icon_heart").OnClick(panel.DidPressRate));
        return Ui.Box("ComingSoon", wishes.Placed(0, 270, LeftWidth, 208), card.Placed(RightStart, 0, RightWidth, 480))
            .Stretched().Add(panel);
    }

    /// <summary>
    /// The rays are 1.6 times the picture's size, 134.4 for the lock and 272 for the balloon. The
    /// motion is on the icon, so the rays do not bob or sway with it.
    /// </summary>
    private static Node Hero(string sprite, float size) =>
        Ui.Box("Hero", Kit.Sunburst(size * 1.6f), Ui.Icon(sprite, size).With(new Motion { Bob = 3, Sway = 3, Seconds = 3 }));
}
