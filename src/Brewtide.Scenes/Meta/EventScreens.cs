/*
 * Builds three event screens: the loot pack's offer, the question whether to double the day's
 * bonus, and the rules in three steps. They follow one pattern: lay out nodes with blank labels
 * and images, hand those to a frame object that is to fill them, connect the buttons to the
 * frame's methods, and return a page or pop-up around it. Nothing is shared between calls, as
 * every build makes a new tree and a new frame.
 */
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>A seasonal event's loot pack, its rules, and the bonus at the end of a day.</summary>
public static class EventScreens
{
    /// <summary>
    /// The offer is laid out as two columns, 582 and 322 wide with a gap of 12, which makes 916.
    /// The lower row starts at 214 and is 266 high, so the content ends at 480. Resizing one panel
    /// means moving those beside or below it.
    /// </summary>
    [Template]
    public static Node EventLoot()
    {
        var amount = Styles.Heading with { Size = 30 };
        var window = Kit.FullWindow(
            "",
            Ui.Image(null).Placed(0, 2, 582, 200).Out(out Image banner),
            Kit.Panel(
                "card_purple",
                Ui.Text("EventLoot.Holds", Styles.Name).At(0, 66).Sized(280, 30),
                Kit.Amount("universal_coin", "", amount).At(0, 16).Out("Price", out Label coins),
                Kit.Amount("universal_gems", "", amount).At(0, -42).Out("Price", out Label gems)).Placed(594, 0, 322, 208),
            Kit.Panel(
                "panel_dark",
                Ui.Text("EventLoot.Guests", Styles.Name.Light()).Pinned(Anchor.Top, 0, 12).Sized(540, 28),
                Ui.Box("Guests").At(0, -16).Scaled(0.92f).As(out var guests)).Placed(0, 214, 582, 266),
            Ui.Box(
                "Offer",
                Ui.Text("EventLoot.EndsIn", Styles.Name).At(0, 96).Sized(300, 30),
                Showcase.Timer(190).At(0, 54).Scaled(1.25f).Out("Time", out Label time),
                Kit.ButtonOf("Buy", Hue.Green, 300, 84, Ui.Label("", Styles.On(Hue.Green, 36)).Out(out Label price))
                    .At(0, -26).As(out var buy),
                Ui.Text("Market.NoAds.Short", Styles.Body.Left()).At(26, -102).Sized(230, 44),
                Showcase.AdsNote(out var adsInfo, out var tooltip).At(-120, -102)).Placed(594, 214, 322, 266));
        // The guest set is not built here: the frame gets an empty root and a list of templates,
        // one for each hand size. The title is made inside the window, so it has to be found by
        // path, and building fails if that path changes.
        var frame = new EventLootFrame
        {
            _guestSetRoot = guests,
            _guestSetPrefabs = GuestCards.Sets,
            _name = window.Find("Heading/Ribbon/Title")!.Require<LocalizedLabel>(),
            buyButton1Text = price,
            coinsText = coins,
            gemsText = gems,
            timeText = time,
            eventBanner = banner,
            _tooltip = tooltip,
        };
        buy.OnClick(frame.BuyLoot);
        // The note's button goes through the frame, which also holds the tooltip that belongs to
        // it.
        adsInfo.OnClick(frame.DidPressAdsInfo);
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    [Template]
    public static Node EventBonus()
    {
        // Question and answer are stretched over the same dialog and both have buttons at its
        // foot. Neither is hidden here; the frame receives both nodes and has to keep them from
        // showing together.
        var ask = Ui.Box(
            "Question",
            Ui.Text("EventBonus.Body", Styles.LargeBody, 0, "").At(0, -58).Sized(540, 90).Out(out LocalizedLabel question),
            Ui.Row(
                Kit.Margin,
                Kit.Button("Decline", "EventBonus.Decline", Hue.Teal, 230, 72).As(out var decline),
                Kit.Button("Double", "DailyReward.Double", Hue.Green, 290, 72, "icon_video")
                    .As(out var watch)).Pinned(Anchor.Bottom))
            .Stretched();
        // Icon and count share a row that is passed on as dropsPanel, so that they can be treated
        // as one thing, apart from the text below them.
        var result = Ui.Box(
            "Answer",
            Ui.Column(
                0,
                Ui.Row(
                    Kit.Gap,
                    Ui.Image(null).Out(out Image drop),
                    Ui.Label("", Styles.Heading with { Size = 38 }).Out(out Label count))
                    .As(out var drops),
                Ui.Text("", Styles.LargeBody).Wide(540).Out(out LocalizedLabel answer)).At(0, -56),
            Kit.Button("Ok", "Button.OK!", Hue.Green, 260, 72).Pinned(Anchor.Bottom).As(out var ok)).Stretched();
        // The heap stands outside both question and answer, so it stays in place when one gives
        // way to the other.
        var dialog = Kit.Dialog(
            "EventBonus.Title",
            640,
            480,
            Showcase.Prize(null, 230, 1.25f).At(0, 92).Out("Prize", out Image heap),
            ask,
            result);
        var frame = new EventBonusFrame
        {
            id = FrameIds.EventBonus,
            askModal = ask,
            resultModal = result,
            askText = question,
            resultText = answer,
            dropsPanel = drops,
            dropsQuantityText = count,
            dropsSprite = drop,
            heapImage = heap,
        };
        // The ad has a handler of its own, while declining and confirming the answer both go
        // through DidPressBack. A change there affects both ways out.
        watch.OnClick(frame.DidPressWatchAd);
        decline.OnClick(frame.DidPressBack);
        ok.OnClick(frame.DidPressBack);
        return Kit.PopUp(frame, dialog.At(0, -14));
    }

    [Template]
    public static Node EventRules()
    {
        // The row of steps takes three panels of 272, two arrows of 40 and four gaps of 2, 904 in
        // all. There is little room left for wider panels if the window is as wide as the loot
        // page's 916.
        var window = Kit.FullWindow(
            "Event.Generic.Title",
            Ui.Label("", Styles.Heading).Pinned(Anchor.Top, 0, 4).Sized(860, 36).Out(out Label title),
            Ui.Row(
                2,
                Step(1, 1.6f, out var bubble, out var find),
                Ui.Icon("icon_arrow_right", 40),
                Step(2, 1.2f, out var drop, out var collect),
                Ui.Icon("icon_arrow_right", 40),
                Step(3, 1.15f, out var card, out var spend)).At(0, 20),
            Ui.Row(
                Kit.Margin,
                Kit.Button("Guests", "GuestUI.Title", Hue.Teal, 260, 72, "icon_guests").As(out var guests),
                Kit.Button("Play", "Event.Generic.Play", Hue.Green, 260, 72, "icon_play")
                    .Out(out Button play)).Pinned(Anchor.Bottom));
        // The pictures and texts come from the steps in reading order: bubble with the first text,
        // drop with the second, card with the third. Swapping one without the other would put a
        // text under the wrong picture.
        var frame = new EventDropsInfoFrame
        {
            id = FrameIds.EventDropsInfo,
            _bubble = bubble,
            _drop = drop,
            _frame = card,
            _title = title,
            _mechanics1 = find,
            _mechanics2 = collect,
            _mechanics3 = spend,
            _playButton = play,
        };
        guests.OnClick(frame.DidOpenGuests);
        // The frame needs the Button itself for _playButton, so the press is attached to its event
        // instead of to the node.
        play.Clicked += frame.DidOpenVenue;
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    /// <summary>
    /// Picture and text start blank and are returned through the out parameters for the frame to
    /// fill. The numbered disc comes last so that it is drawn over the panel's corner, and the
    /// scale lets pictures of different proportions fill the same space.
    /// </summary>
    private static Node Step(int number, float scale, out Image picture, out Label text) =>
        Kit.Panel(
            "card_plain",
            Showcase.Prize(null, 210, scale).At(0, 60).Out("Prize", out picture),
            Ui.Label("", Styles.Body with { Size = 20 }).Pinned(Anchor.Bottom, 0, 22).Sized(236, 112).Out(out text),
            Kit.Panel("button_round_teal", Ui.Label($"{number}", Styles.Number).Stretched(0, 0, 0, 4))
                .Sized(52, 52).Centered(Anchor.TopLeft, 26, 24))
        .Sized(272, 340);
}
