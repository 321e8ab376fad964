/*
 * Builds the daily goal's calendar, the page shown when the goal is met, and three gift pop-ups.
 * Each method lays out its widgets, hands them to a frame component and connects the buttons to
 * that frame's methods. The gifts share one dialog, made by Gift, and differ in frame, text keys
 * and the node shown in the middle. Two small components put off work until their node starts:
 * Fanfare plays the sound, and GuestSetLoader fills the phone gift with guests.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The daily goal's calendar and reward, and the one-time gifts.</summary>
public static class RewardScreens
{
    [Template]
    public static Node DailyCalendar()
    {
        var days = Ui.List("Days", Axis.Horizontal, 4, new Margins(Kit.Gap, 10, Kit.Gap, 18))
            .Out(out RecyclingList scroller);
        // The days are laid out in a row, but scrolling along that axis is switched off.
        scroller.Horizontal = false;
        // The order inside the slate matters: the stamp card comes after the first heading, which
        // it covers, and before the task and the time, which stay readable on top of it. Slate and
        // prize fill the width of the well below: 546 + 8 + 222 = 776.
        var window = Kit.Window(
            "DailyReward.Title",
            860,
            560,
            Kit.Panel(
                "daily_slate",
                // A met goal is written in plum, so its stamp brings a light card, with a plum heading of its own,
                // to cover the slate and its chalky heading.
                Heading(Styles.Name.Outlined()),
                Kit.Panel(
                    "card_gold",
                    Heading(Styles.Name),
                    Ui.Image("stamp_done").Centered(Anchor.BottomRight, 64, 62).Turned(12))
                    .Stretched().Hidden().Out(out Image stamp),
                Ui.Label("", Styles.Name.Wrapping() with { Size = 30, Color = Palette.Parchment })
                    .Stretched(28, 50, 28, 60).Out(out Label task),
                Showcase.Timer().Pinned(Anchor.Bottom, 0, 28).Out("Time", out Label time))
            .Named("Goal").Placed(0, 0, 546, 176),
            Kit.Panel(
                "card_gold",
                Ui.Box("Rays", Showcase.Prize(null, 230, 0.8f).Out("Prize", out Image prize))
                    .Stretched(10, 10, 10, 16).Clipped(),
                Ui.Text("DailyReward.Prize", Styles.Name).Pinned(Anchor.Top, 0, 14).Sized(190, 28),
                Ui.Label("", Styles.Number with { Size = 28 })
                    .Pinned(Anchor.Bottom, 0, 18).Sized(180, 36).Out(out Label amount))
            .Named("Reward").Placed(554, 0, 222, 176),
            Kit.Well(days.Stretched(3), Showcase.Spinner(out var spinner)).Placed(0, 184, 776, 200),
            Ui.Text("DailyReward.Hint", Styles.Body.Left()).Placed(8, 392, 530, 62),
            Kit.Button("Ok", "Button.OK!").Pinned(Anchor.BottomRight).As(out var ok)).At(0, -14);
        var frame = new DailyRewardFrame
        {
            taskDescription = task,
            timeRemainingText = time,
            loadingIndicator = spinner,
            rewardItemPrefab = CalendarDay,
            prizeImage = prize,
            prizeText = amount,
            completedStamp = stamp,
            scroller = scroller,
        };
        ok.OnClick(frame.DidPressBack);
        return Kit.Page(frame, window.Closable(frame.DidPressBack));
    }

    /// <summary>
    /// Used twice, on the slate and on the card stretched over it. The same position in both makes
    /// the second heading fall exactly on the first.
    /// </summary>
    private static Node Heading(TextStyle style) =>
        Ui.Text("DailyReward.Goal", style).Pinned(Anchor.Top, 0, 22).Sized(400, 28);

    [Template]
    public static Node DailyReward()
    {
        // The row of two buttons and the CollectDouble button are pinned to the same place at the
        // bottom, as alternatives. The size 660 by 530 is repeated in the call to Celebrating
        // below and has to be changed in both.
        var dialog = Kit.Dialog(
            "DailyReward.Complete",
            660,
            530,
            Showcase.Prize(null, 270, 1.6f).At(0, 76).Out("Prize", out Image prize),
            Ui.Row(Kit.Gap, Ui.Icon("icon_tick", 32), Ui.Label("", Styles.Name).Out(out Label task)).Pinned(Anchor.Top),
            Ui.Text("", Styles.Heading with { Size = 32 }).At(0, -52).Sized(560, 44).Out(out LocalizedLabel earned),
            Ui.Row(20, Ui.Text("DailyReward.NextGoal", Styles.Body), Showcase.Timer().Out("Time", out Label time))
                .At(0, -100),
            Ui.Row(
                Kit.Margin,
                Kit.Button("Collect", "DailyReward.Collect", Hue.Teal, 230, 72).As(out var collect),
                Kit.Button("Double", "DailyReward.Double", Hue.Green, 290, 72, "icon_video").As(out var watch))
            .Pinned(Anchor.Bottom).As(out var choice),
            Kit.Button("CollectDouble", "DailyReward.Collect", Hue.Green, 290, 72)
                .Pinned(Anchor.Bottom).As(out var collectDouble)).At(0, -14);
        // Made before the frame, which keeps it in a field; its button is connected afterwards,
        // since the handler belongs to the frame.
        var noAds = Kit.Overlay(
            "NoAds", Kit.Prompt("Sorry", "OffersFrame.NoVideos", Kit.Button("Ok", "Button.OK!").As(out var ok)));
        // The field watchVideoButton takes the whole row, not just the video button, so hiding it
        // also hides the plain Collect button. The reward's origin is the node of the prize
        // picture.
        var frame = new DailyRewardCompleteFrame
        {
            taskDescription = task,
            timeRemainingText = time,
            rewardImage = prize,
            rewardText = earned,
            rewardOrigin = prize.Node,
            watchVideoButton = choice,
            getRewardsButton = collectDouble,
            noAdsAvailableModal = noAds,
        };
        // Both collect buttons and the close control call the same method, so what is paid cannot
        // depend on which of them was pressed.
        collect.OnClick(frame.DidPressBack);
        collectDouble.OnClick(frame.DidPressBack);
        watch.OnClick(frame.DidPressWatchAd);
        ok.OnClick(frame.DidPressModalClose);
        return Kit.Page(frame, Showcase.Celebrating(dialog, 660, 530, Layers.RaisedHeader + 1))
            .With(noAds.SortedAt(Layers.PopUp + 2), new Fanfare());
    }

    [Template]
    public static Node LoginGift()
    {
        var style = Styles.Heading with { Size = 30 };
        // Both amounts contain a label called Price. Each lookup starts from its own amount, so
        // the coins and the gems do not get mixed up.
        var gift = Ui.Box(
            "Gift",
            Showcase.Prize("inapp_gift_open", 250, 1.3f).At(0, 22),
            Ui.Row(
                32,
                Kit.Amount("universal_coin", "", style).Out("Price", out Label coins),
                Kit.Amount("universal_gems", "", style).Out("Price", out Label gems)).At(0, -94));
        return Gift(
            new LoginRewardFrame { coinText = coins, gemText = gems, rewardOrigin = gift },
            "Login",
            "DailyReward.Collect",
            gift);
    }

    [Template]
    public static Node PhoneGift()
    {
        // The box starts empty and is filled by the loader. The order is fixed: the frame needs
        // the box as its origin, and the loader needs the frame's guestUnlocks, which is read here
        // once, so an array assigned to the frame later would not reach it.
        var gift = Ui.Box("Gift");
        var frame = new PhoneModelRewardFrame { rewardOrigin = gift };
        gift.With(new GuestSetLoader(frame.guestUnlocks));
        return Gift(frame, "Phone", "DailyReward.Collect", gift);
    }

    /// <summary>
    /// The one gift with a plain picture: its frame is given no labels and no origin here.
    /// </summary>
    [Template]
    public static Node DownloadGift() =>
        Gift(new DownloadGameRewardFrame(), "Download", "Button.OK!", Ui.Image("promo_picture").Sized(460, 230));

    /// <summary>
    /// The name becomes part of two text keys: "Login" gives Gift.Login.Title and Gift.Login.Body,
    /// so a new gift needs both texts. The gift node is moved into place here, and a position set
    /// by the caller would be replaced.
    /// </summary>
    private static Node Gift(HubPopUpFrame frame, string name, string buttonKey, Node gift)
    {
        var dialog = Kit.Dialog(
            $"Gift.{name}.Title",
            660,
            520,
            gift.At(0, 84),
            Ui.Text($"Gift.{name}.Body", Styles.LargeBody).At(0, -86).Sized(560, 84),
            Kit.Button("Collect", buttonKey, Hue.Green, 270, 72).Pinned(Anchor.Bottom).OnClick(frame.DidPressBack));
        return Kit.PopUp(frame, Showcase.Celebrating(dialog.At(0, -14), 660, 520, Layers.PopUp + 1)).With(new Fanfare());
    }

    /// <summary>
    /// The order sets what the veil covers: at 60 per cent white it lies over the background,
    /// texts, reward and tick, while the tail comes after it and keeps its full colour. Images made
    /// with null have no picture until the item supplies one.
    /// </summary>
    private static Node CalendarDay() =>
        Ui.Box(
            "Day",
            Ui.Image(null).Stretched().Out(out Image background),
            Ui.Text("", Styles.Name).Tall(30).Pinned(Anchor.Top, 0, 9).FullWidth(10).Out(out LocalizedLabel day),
            Ui.Image(null).At(0, -2).Out(out Image reward),
            Ui.Label("", Styles.Number).Tall(30).Pinned(Anchor.Bottom, 0, 12).FullWidth(10).Out(out Label quantity),
            Ui.Icon("icon_tick", 46).At(26, -16).As(out var done),
            Ui.Image("daily_panel_mask", Color.White.WithAlpha(0.6f)).Stretched().Out(out Image veil),
            Ui.Image(null).Sized(35, 26).Centered(Anchor.Bottom, 0, -2).Out(out Image tail))
        .With(new DailyRewardItem
        {
            dayText = day,
            backgroundImage = background,
            tailImage = tail,
            rewardImage = reward,
            maskImage = veil,
            quantityText = quantity,
            doneMark = done,
        });

    /// <summary>
    /// Plays in OnStart, so building the page makes no sound; the sound comes when the component
    /// starts.
    /// </summary>
    private sealed class Fanfare : Component
    {
        protected override void OnStart() => AudioManager.PlaySFX(Node.Sound("reward_claim"));
    }

    /// <summary>
    /// Passes the keys on as a new collection, with this component's node, the gift box, as the
    /// last argument. An empty array gives an empty collection, but a null one would throw at the
    /// spread.
    /// </summary>
    private sealed class GuestSetLoader(string[] guestKeys) : Component
    {
        protected override void OnStart() => EventLootGuestSet.Show([.. guestKeys], Catalogs.Guests, GuestCards.Sets, Node);
    }
}
