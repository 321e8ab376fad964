/*
 * Builds the achievements page and the statistics page, with the templates for their rows and
 * graph bars. Each page method makes its widgets first and catches them in out variables, then
 * fills a panel component with them, and last connects the buttons and the close handler to the
 * finished panel or frame. Rows, bars and medal effects are passed on as templates, so they are
 * built when the template is called and not with the page.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The achievements and the statistics.</summary>
public static class RecordScreens
{
    /// <summary>
    /// The Achievement template sets no height itself, so this number has to suit its contents: the
    /// description ends at 44 + 38 = 82.
    /// </summary>
    private const float AchievementHeight = 96;

    [Template]
    public static Node Achievements()
    {
        var list = Ui.List("Achievements", Axis.Vertical, 2, Kit.Gap);
        // The two services buttons share one corner, size and text, and differ in node name. The
        // panel holds each in a field of its own.
        var window = Kit.FullWindow(
            "AchievementsFrame.Title",
            Ui.Text("AchievementsFrame.Hint", Styles.Body.Left()).Placed(8, 0, 620, 50),
            ServicesButton("GameCenter").As(out var gameCenter),
            ServicesButton("GameServices").As(out var googlePlay),
            Kit.ScrollWell(list).Stretched(0, 58, 0, 0),
            Showcase.Spinner(out var spinner));
        // Nested Add calls run from the inside out: the mask joins the list before the panel joins
        // the window, so the panel is complete when it is added.
        var frame = new AchievementsFrame
        {
            achievementsPanel = window.Add(new AchievementsPanel
            {
                loadingIndicator = spinner,
                achievementsItemPrefab = Achievement,
                rowHeight = AchievementHeight,
                scrollRect = list.Require<RecyclingList>(),
                spriteMask = list.Add(new SpriteMask()),
                gameCenterButton = gameCenter,
                googlePlayButton = googlePlay,
            }),
        };
        gameCenter.OnClick(frame.ShowGameCenter);
        googlePlay.OnClick(frame.ShowGameCenter);
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    [Template]
    public static Node Statistics()
    {
        var list = Ui.List("Statistics", Axis.Vertical, 0, Kit.Gap);
        // The three graph buttons must be given this same instance; a group for each would leave
        // their toggles unrelated.
        var kinds = new ToggleGroup();
        // Two columns: the left is 430 wide and the right starts at 446, a gap of 16. The graph
        // ends at 408 and its buttons start at 418, so a change to one height moves the other's
        // start.
        var window = Kit.FullWindow(
            "StatsFrame.Title",
            Kit.Dropdown("Venue").Placed(0, 0, 430, 52).Out(out Dropdown dropdown),
            Kit.ScrollWell(list).Placed(0, 60, 430, 420).With(Showcase.Spinner(out var spinner)),
            Kit.Panel(
                "panel_dark",
                Ui.Text("", Styles.Heading.Light()).Pinned(Anchor.Top, 0, 14).Sized(430, 34).Out(out LocalizedLabel title),
                Ui.Image("panel_round", Palette.Wood).Pinned(Anchor.Bottom, 0, 42).Sized(440, 6)
                    .Set<Image>(line => line.BorderScale = 0.15f),
                Ui.Box("Graph").Stretched(36, 86, 36, 48).Out(out Box graph),
                Ui.Text("StatsFrame.NoDays", Styles.LargeBody.Light()).Sized(360, 120).Hidden().As(out var emptyNote))
            .Placed(446, 0, 470, 408),
            Ui.Row(
                Kit.Gap,
                GraphKind("Coins", "icon_coin", kinds).Out(out Image coins),
                GraphKind("Goods", "icon_flask", kinds).Out(out Image goods),
                GraphKind("Customers", "icon_guests", kinds).Out(out Image customers)).Placed(446, 418, 470, 60));
        // The graph maker and the sound forwarder are added to the window while this initializer
        // runs, so they are there before the panel itself is.
        var panel = window.Add(new StatsPanel
        {
            loadingIndicator = spinner,
            dropdown = dropdown,
            graphMaker = window.Add(new GraphMaker { graphPosition = graph, barPrefab = Bar }),
            dailyStatTitle = title,
            graphButtonActive = new("ui/kit", "button_gold"),
            graphButtonInactive = new("ui/kit", "button_purple"),
            coinsButton = coins,
            goodsButton = goods,
            customersButton = customers,
            scroller = list.Require<RecyclingList>(),
            statsItemPrefab = Statistic,
            sfxForwarder = window.Add(new SFXForwarder()),
            emptyGraphNote = emptyNote,
        });
        dropdown.Changed += panel.VenueSelectionChanged;
        // The toggle is looked up on the image's own node. This works because GraphKind puts the
        // Toggle on the panel that carries the background image; on the icon inside it, Require
        // would look in the wrong place.
        coins.Node.Require<Toggle>().Changed += panel.ShowGraphCoins;
        goods.Node.Require<Toggle>().Changed += panel.ShowGraphGoods;
        customers.Node.Require<Toggle>().Changed += panel.ShowGraphCustomers;
        var frame = new StatsFrame { statsPanel = panel };
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    private static Node ServicesButton(string name) =>
        Kit.Button(name, "AchievementsFrame.Services", Hue.Teal, 250, Kit.SmallButtonHeight, "icon_controller")
            .Pinned(Anchor.TopRight, 16);

    private static Node Achievement()
    {
        // Progress bar, claim button and tick are centred on the same spot at the right, and the
        // item receives all three. Moving one means moving the others.
        var row = Kit.Panel(
            "achvui_row_unclaimed",
            Ui.Icon(null, 84).Centered(Anchor.Left, 58, 2).Out(out Image medal),
            Ui.Text("", Styles.Heading.Left()).Placed(114, 12, 400, 34).Out(out LocalizedLabel name),
            Ui.Text("", Styles.Caption.Left().Wrapping() with { Size = 19 })
                .Placed(114, 44, 400, 38).Out(out LocalizedLabel description),
            Ui.Image("universal_gems").Centered(Anchor.Right, 322, 2).Out(out Image rewardIcon),
            Ui.Label("", Styles.Number.Left() with { Size = 25 }).Pinned(Anchor.Right, 206, 2).Sized(90, 34).Out(out Label reward),
            Kit.Bar(176, Hue.Green, height: 30).Centered(Anchor.Right, 108, 2).As(out var bar).Out("Fill", out Image fill)
                .With(Ui.Label("", Styles.Caption.Outlined(16)).Stretched(8, 0, 8, 2).Out(out Label progress)),
            Kit.Button("Claim", "AchievementsFrame.Claim", width: 176).Centered(Anchor.Right, 108, 1).As(out var claim)
                .With(new Motion { Pulse = 0.03f, Seconds = 1.2f }),
            Ui.Icon("icon_tick", 56).Centered(Anchor.Right, 108, 2).As(out var tick));
        // A new material for each row, so a change to the greyscale of one medal leaves the other
        // rows alone.
        medal.Material = new Material(Shaders.Greyscale);
        // The name label starts in the same style as openTitle. In claimCurve the value dips to
        // 0.75 at a quarter of the way, overshoots to 1.35 at 0.7 and returns to 1, so the end
        // matches the start. The particles dictionary gets an entry for each enum value, a pair of
        // burst and glow templates; two enum names with the same number would make ToDictionary
        // throw on the repeated key.
        var item = new AchievementsItem
        {
            nameText = name,
            descriptionText = description,
            icon = medal,
            openTitle = Styles.Heading.Left(),
            claimedTitle = Styles.Heading.Outlined().Left(),
            background = row.Require<Image>(),
            rewardText = reward,
            rewardIcon = rewardIcon,
            progressBarContainer = bar,
            progressBar = fill,
            progressText = progress,
            claimButton = claim,
            checkIcon = tick,
            claimSound = row.Sound("reward_claim"),
            claimCurve = new((0, 1), (0.25f, 0.75f), (0.7f, 1.35f), (1, 1)),
            particles = Enum.GetValues<AchievementParticleType>()
                .ToDictionary(tier => tier, tier => (Medal("MedalBurst", tier), Medal("MedalGlow", tier))),
        };
        claim.OnClick(item.DidPressClaim);
        return row.With(item);
    }

    /// <summary>
    /// Returns a function and builds nothing yet; each call of that function makes a new effect and
    /// colours it. Gold gives FFD84F, for example, and a tier without a case of its own falls
    /// through to 9CF4FF, so a new tier works without a change here.
    /// </summary>
    private static Template Medal(string effect, AchievementParticleType tier) => () =>
    {
        var system = Effects.Build(effect);
        system.Color = Color.Hex(tier switch
        {
            AchievementParticleType.Bronze => "F5A868",
            AchievementParticleType.Silver => "E4E6FF",
            AchievementParticleType.Gold => "FFD84F",
            _ => "9CF4FF",
        });
        return system.Node;
    };

    /// <summary>
    /// The Toggle goes on the panel node itself, where Statistics looks for it beside the Image.
    /// </summary>
    private static Node GraphKind(string name, string icon, ToggleGroup group) =>
        Kit.Panel("button_purple", Ui.Icon(icon, 42).At(0, 4))
            .Named(name).Sized(150, 60).With(new Toggle { Group = group });

    /// <summary>
    /// The category stops 150 short of the right edge. The score pill takes 6 + 138 = 144 of that,
    /// which leaves 6 between them.
    /// </summary>
    private static Node Statistic() =>
        Ui.Box(
            "Statistic",
            Ui.Image("panel_round", Palette.Cream).Stretched(0, 2, 0, 2),
            Ui.Text("", Styles.Body.Left() with { Size = 18 }).Stretched(14, 2, 150, 2).Out(out LocalizedLabel category),
            Kit.Panel(
                "pill_dark",
                Ui.Label("", Styles.Name with { Color = Palette.Gold }).Stretched(10, 1, 10, 1).Out(out Label score))
            .Pinned(Anchor.Right, 6).Sized(138, 34))
        .With(new StatsItem { categoryText = category, scoreText = score });

    /// <summary>
    /// Negative offsets put both labels outside the bar, the amount above and the day below. The
    /// day is 24 tall and centred 24 below the bar, so it reaches 36 down, within the 48 that
    /// Statistics keeps free under the graph.
    /// </summary>
    private static Node Bar() =>
        Kit.Panel(
            "graph_bar",
            Ui.Label("", Styles.Caption.Light()).Centered(Anchor.Top, 0, -14).Sized(60, 24).Out(out Label amount),
            Ui.Label("", Styles.Caption with { Color = Palette.Gold })
                .Centered(Anchor.Bottom, 0, -24).Sized(84, 24).Out(out Label day))
        .Colored(Color.Hex("5FD9C6")).With(new StatsBar { amount = amount, label = day });
}
