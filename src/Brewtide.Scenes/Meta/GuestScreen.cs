/*
 * Builds the guest collection: a carousel of cards with a name banner, a buy or locked action
 * below it, and a hidden details dialog. GuestPanel receives the parts and their animators, and
 * GuestFrame holds the panel and takes the page's back and draw presses. Timelines that must
 * report back do so through two small relays, which are made before the panel and pointed at it
 * afterwards. NotEnough and Stage are also used by the guest draw.
 */
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The guest collection.</summary>
public static class GuestScreen
{
    /// <summary>
    /// The facts begin 18 to the right of the 200 wide picture and end at 218 + 410 = 628.
    /// </summary>
    private const float FactsLeft = 218;
    private const float FactsWidth = 410;

    [Template]
    public static Node GuestCollection()
    {
        // The list starts empty; the panel is given the templates for its cells and spacers.
        var carousel = Ui.List("Carousel", Axis.Horizontal).Out(out RecyclingList scroller);
        scroller.Snaps = true;
        // The ribbon is nested in a slide so that showing the banner scales one node while SlideUp
        // and Pop work on the other.
        var banner = Ui.Box(
            "Banner",
            Ui.Box("Slide", Kit.Ribbon("", 400, Hue.Purple).Scaled(0.85f).Out("Title", out Label name).As(out var ribbon))
                .As(out var slide));
        var buy = Kit.ButtonOf(
            "Buy",
            Hue.Green,
            260,
            72,
            Ui.Icon("icon_guests", 40),
            Showcase.Priced(Styles.On(Hue.Green, 28), out var currency));
        var locked = Kit.Panel(
            "panel_dark", Ui.Icon("icon_lock", 40).Centered(Anchor.Left, 34), Ui.Text("GuestUI.Locked", Styles.Body.Light())
                .Stretched(60, 6, 12, 6));
        // The buy button and the locked notice share this box, with the notice hidden at first.
        // The animator scales the box, so whichever is in view moves with it.
        var action = Ui.Box("Action", buy, locked.Sized(290, 64).Hidden()).Centered(Anchor.Bottom, 0, 36);
        // The banner is sorted one layer above the level-up particles of the cards, which would
        // otherwise cover the name.
        var window = Kit.FullWindow(
            "GuestUI.Title",
            Stage(carousel.Stretched(4)).Placed(0, 0, 916, 372),
            action,
            Kit.Button("LuckyPost", "GuestUI.Draw_Title", Hue.Gold, 270, 72, "icon_mail")
                .Pinned(Anchor.BottomLeft).As(out var draw),
            Ui.Text("GuestUI.Hint", Styles.Body).Pinned(Anchor.BottomRight).Sized(290, 84),
            banner.At(0, -128).SortedAt(Layers.Page + 2));
        // The details are given the window's ribbon because their own animations fade it out and
        // in again.
        var details = Details(
            window.Find("Heading/Ribbon")!,
            out var detailsName,
            out var level,
            out var bonus,
            out var story,
            out var closeDetails,
            out var detailsAnimator,
            out var detailsCard);

        // The SlideUp timeline below needs something to call before the panel exists, and this
        // relay fills that gap.
        var bannerRelay = banner.Add(new GuestBanner());
        // SlideUp calls the relay at 0.15, when the slide has shrunk to nothing. If its length
        // changes, the time of that call has to change with it.
        var panel = window.Add(new GuestPanel
        {
            modalPrefab = NotEnough,
            scroller = scroller,
            guestItemPrefab = Guest,
            spacingPrefab = static () => Ui.Box("Spacer").With(new ListCell()),
            minimumWidth = 236,
            currency = currency,
            buyButton = buy.Require<Button>(),
            gachaLockedObject = locked,
            bannerText = name,
            bannerAnimator = banner.Add(new Animator()
                .Toggle("IsShown", Appearing(ribbon))
                .On(
                    "SlideUp",
                    new Timeline().Move(slide, (0, 0, 0), (0.15f, 0, 60))
                        .Scale(slide, (0, 1), (0.15f, 0)).Call(0.15f, bannerRelay.DidSlideUp))
                .On("Pop", Appearing(slide))),
            buttonAnimator = action.Add(new Animator().Toggle("IsShown", Appearing(action))),
            detailsAnimator = detailsAnimator,
            didBuySfx = window.Sound("guest_buy"),
            didSwooshSfx = window.Sound("swoosh"),
            guestDetailPanel = details,
            detailNameText = detailsName,
            detailLevelText = level,
            detailBonusText = bonus,
            detailStoryText = story,
            detailPortrait = detailsCard,
        });
        // Completes the loop: both relays now reach the panel. This must be done before any of
        // their timelines plays.
        bannerRelay.guestPanel = details.Require<GuestDetails>().guestPanel = panel;
        var frame = new GuestFrame { guestPanel = panel, guestAssets = new("ui/guests") };
        buy.OnPurchase(panel.DidPressBuy);
        draw.OnClick(frame.DidPressGachaMail);
        closeDetails.Clicked += panel.DidPressGuestInfoClose;
        // The details are added to the page and not to the window, so they lie outside the
        // window's layout.
        return Kit.Page(frame, window.Closable(frame.DidPressBack)).With(details);
    }

    /// <summary>
    /// Serves as a template for both this panel and the guest draw's, so a new modal is built for
    /// each call.
    /// </summary>
    internal static Node NotEnough() =>
        PriceTemplates.NotEnoughAs(static (title, description, buttonText, picture) =>
            new GuestPurchaseModal
            {
                title = title,
                description = description,
                buttonText = buttonText,
                picture = picture,
            });

    /// <summary>A dark alcove with a pool of light in its middle.</summary>
    internal static Node Stage(params Node[] children) =>
        Kit.Panel(
            "panel_dark",
            Ui.Box(
                "Light",
                Ui.Image("glow", Palette.Purple).Sized(1000, 760),
                Kit.Sunburst(900, Palette.Cream.WithAlpha(0.14f))).Stretched(6).Clipped())
        .With(children);

    /// <summary>
    /// Returns a new timeline for each call, which lets a caller such as Details add further tracks
    /// to it without changing the others.
    /// </summary>
    private static Timeline Appearing(Node node) => new Timeline().Scale(node, (0, 0), (0.2f, 1, Ease.Back));

    /// <summary>
    /// Makes one carousel cell. Offset and scale are put on the inner Stand, which leaves the outer
    /// node free for the list to place.
    /// </summary>
    private static Node Guest()
    {
        var card = GuestCards.Still(out var portrait).With(
            Kit.Panel("badge_gold", Ui.Label("", Styles.Name).Stretched(10, 2, 10, 2).Out(out Label level))
                .Sized(112, 34).Pinned(Anchor.TopLeft, -4, 22).Out(out Image levelPlate),
            Kit.SpriteButton("Info", "button_info").Centered(Anchor.TopRight, 22, 40).Scaled(1.2f).As(out var info),
            Showcase.Particles("GuestLevelUp", Layers.Page + 1, out var burst));
        (portrait.labelImage, portrait.labelText) = (levelPlate, level);
        // The item is made before its button is connected, because the press goes to the item
        // itself and so concerns this one guest.
        var item = new GuestItem { portrait = portrait, infoButton = info, purchaseBurst = burst };
        info.OnClick(item.DidPressInfo);
        return Ui.Box("Guest", Ui.Box("Stand", card).At(0, 18).Scaled(0.92f)).With(item);
    }

    /// <summary>The details of one guest, which put away the screen's own ribbon while they show their name.</summary>
    private static Node Details(
        Node screenRibbon,
        out Label name,
        out Label level,
        out Label bonus,
        out LocalizedLabel story,
        out Button close,
        out Animator animator,
        out GuestImagePortrait portrait)
    {
        var card = GuestCards.Still(out portrait);
        // The close button is shifted by 218 + 205 - 314 = 109. As 314 is half of the content's
        // 628, that puts it under the middle of the facts column and not of the dialog.
        var dialog = Kit.Dialog(
            "",
            700,
            430,
            Ui.Box("Picture", Kit.Sunburst(270, Palette.Gold.WithAlpha(0.7f)), card.Scaled(0.72f)).Placed(0, 4, 200, 262),
            Ui.Text("", Styles.LargeBody).Placed(FactsLeft, 0, FactsWidth, 104).Out(out story),
            Fact("icon_star", "GuestUI.Level_Text", out level).Placed(FactsLeft, 112, FactsWidth, 56),
            Fact("icon_tip", "GuestUI.Payment_Bonus_Text", out bonus).Placed(FactsLeft, 178, FactsWidth, 56),
            Kit.Button("CloseDetails", "Button.OK!").Pinned(Anchor.Bottom, FactsLeft + FactsWidth / 2 - 314).Out(out close))
            .Out("Title", out name);
        var details = Kit.Modal("Details", dialog).SortedAt(Layers.PopUp).Hidden();
        // Made before the animator, since the Hide timeline calls it.
        var relay = details.Add(new GuestDetails());
        // Show and Hide work on the same three nodes in opposite directions, so a node added to
        // one needs its counterpart in the other, or it stays as it was left. The screen's ribbon
        // is back by 0.1, before DidHide is called at 0.14.
        animator = details.Add(new Animator()
            .On(
                "Show",
                Appearing(dialog).Fade(details, (0, 0), (0.12f, 1)).Fade(screenRibbon, (0, 1), (0.12f, 0)))
            .On(
                "Hide",
                new Timeline().Scale(dialog, (0, 1), (0.14f, 0.6f, Ease.In))
                    .Fade(details, (0, 1), (0.14f, 0)).Fade(screenRibbon, (0, 0), (0.1f, 1))
                    .Call(0.14f, relay.DidHide)));
        return details;
    }

    /// <summary>
    /// The name stops 130 short of the right edge, since the value takes 18 + 110 = 128 there.
    /// </summary>
    private static Node Fact(string icon, string key, out Label value) =>
        Kit.Well(
            Ui.Icon(icon, 40).Centered(Anchor.Left, 32),
            Ui.Text(key, Styles.Name.Left()).Stretched(62, 6, 130, 6),
            Ui.Label("", Styles.Heading.Right()).Pinned(Anchor.Right, 18).Sized(110, 36).Out(out value));
}
