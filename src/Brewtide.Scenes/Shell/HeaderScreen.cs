/*
 * Builds the bar with the coin, gem and event drop counters, the store buttons, the event chest
 * and the account buttons, as the template for CoinFrame. Counter and Chest make the parts, and
 * the frame receives them before the clicks are bound to its methods. Two separate movements act
 * on the result: the frame holds the whole bar as its moving transform, while RoomMaker checks the
 * current frame on every update and drives an animator that clears space under a window.
 */
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Scenes;

/// <summary>The map's currency header: the counters on the left, and the ways to more on the right.</summary>
public static class HeaderScreen
{
    /// <summary>
    /// Used both for the frame's hidden position and for the animation that moves the right-hand
    /// parts away, so a change here affects both.
    /// </summary>
    private const float SlideDistance = 220;

    [Template(nameof(CoinFrame))]
    public static Node Build()
    {
        var coins = Counter("Coins", "universal_coin", "CoinTarget", 170, out var coinsBar).Pinned(Anchor.TopLeft, 36, 10);
        var gems = Counter("Gems", "universal_gems", "GemsTarget", 124, out var gemsBar).Pinned(Anchor.TopLeft, 240, 10);
        var drops = Counter("Drops", "icon_spring_egg", "EventDropTarget", 130, out var dropsBar, "button_info")
            .Pinned(Anchor.Top, 0, 10).Out("Icon", out Image dropIcon);
        dropIcon.Node.Scaled(0.78f);

        var market = Kit.Button("Market", "Header.Market", Hue.Teal, 164, Kit.SmallButtonHeight, "icon_market");
        var offers = Kit.Button("Offers", "Header.Offers", Hue.Gold, 190, Kit.SmallButtonHeight, "icon_gift");
        var stores = Ui.Row(Kit.Gap, market, offers).Named("Stores").Pinned(Anchor.TopRight, 12, 8);
        var chest = Chest(out var timer).Centered(Anchor.TopRight, 72, 104);
        var social = Kit.RoundButton("Connect", "icon_cloud_sync", size: 58);
        var apple = Kit.RoundButton("SignIn", "icon_key", size: 58);
        var accounts = Ui.Box("Accounts", social, apple).Centered(Anchor.TopLeft, 42, 96);

        // These parts share one box so that a single track can move them out of the way. The drops
        // counter stays outside it because it moves sideways by 316 instead, and the coins and
        // gems do not move for a window at all.
        var onHub = Ui.Box("OnHub", stores, chest, accounts).Stretched().With(new Group());
        var bar = Ui.Box("Bar", coins, gems, drops, onHub).Stretched();
        // The extras are everything on the bar except the coins and gems, so a new part that
        // should be treated like them has to be added to that list too.
        var frame = new CoinFrame
        {
            shouldHide = false,
            movingTransform = bar.Box(),
            hiddenPosition = new Vector2(0, SlideDistance),
            showDuration = 0.4f,
            hideDuration = 0.3f,
            coinsBar = coinsBar,
            gemsBar = gemsBar,
            eventDropsBar = dropsBar,
            eventChestIcon = chest,
            specialDropIcon = drops,
            _eventDropIcon = dropIcon,
            eventTimerText = timer,
            _extras = [stores, chest, accounts, drops],
            fbConnectButton = social,
            appleSignInButton = apple,
        };
        social.OnClick(frame.DidPressFacebookLogin);
        apple.OnClick(frame.DidPressAppleLogin);
        market.OnClick(frame.DidPressMarket);
        offers.OnClick(frame.DidPressOffers);
        chest.OnClick(frame.DidPressEventLoot);
        OnPillClick(coins, frame.DidPressCoins);
        OnPillClick(gems, frame.DidPressGems);
        OnPillClick(drops, frame.DidPressEventInfo);
        // The month buttons call the frame, so they can only be made once it exists. Being inside
        // this box, they move away with the stores under a window.
        onHub.With(App.IsDeveloper ? DeveloperPanel.LootMonths(frame) : null);
        return Ui.Canvas(nameof(CoinFrame), Layers.Page, bar)
            .With(new Group(), frame, MakesRoom(onHub, drops), new RoomMaker());
    }

    /// <summary>
    /// Makes one counter and gives back its ShopMoneyBar for the frame. The tag goes on the icon,
    /// not on the pill, so a lookup by tag finds the icon's own position.
    /// </summary>
    private static Node Counter(
        string name, string icon, string targetTag, float width, out ShopMoneyBar bar, string button = "button_plus")
    {
        var pill = Kit.Pill(name, icon, width, withPlus: true).Out("Amount", out Label amount).Out("Icon", out Image target);
        target.Node.Tag = targetTag;
        // The pressed sprite's name is derived from the normal one, so "button_info" also needs a
        // "button_info_pressed". The Add child exists because the pill was asked for with a plus.
        pill.Find("Add")!.Set<ButtonLook>(look =>
            (look.Normal, look.Pressed) = (Art.Sprite(button), Art.Sprite(button + "_pressed")));
        bar = new ShopMoneyBar { priceText = amount, maxDigits = 7 };
        return pill.With(new AudioSource { Clip = Sounds.Clip("coin_count") }, bar).Tappable();
    }

    /// <summary>
    /// The pill and its small Add button are bound separately to the same action, so a press on
    /// either does the same thing.
    /// </summary>
    private static void OnPillClick(Node pill, Action action) => pill.OnClick(action).Find("Add")!.OnClick(action);

    /// <summary>
    /// The timer label starts empty and is handed to the frame as eventTimerText. It lies on a dark
    /// pill below the chest's centre.
    /// </summary>
    private static Node Chest(out Label timer) =>
        Ui.Box(
            "EventChest",
            Kit.Sunburst(120),
            Ui.Icon("icon_chest", 68).With(new Motion { Sway = 5, Pulse = 0.04f, Seconds = 1.4f }),
            Kit.Panel("pill_dark", Ui.Label("", Styles.Caption.Light()).Stretched(new Margins(6, 0)).Out(out timer))
                .Sized(122, 28).At(0, -44)).Sized(84, 84).Tappable();

    /// <summary>A window needs the right of the header for its close button, and the middle for its title.</summary>
    private static Animator MakesRoom(Node onHub, Node drops) => new Animator { UsesRealTime = true }.Toggle(
        RoomMaker.Parameter,
        new Timeline().Move(onHub, (0, 0, 0), (0.25f, 0, SlideDistance, Ease.In)).Move(drops, (0, 0, 0), (0.25f, 316, 0)));

    /// <summary>
    /// Needs the animator from MakesRoom on its own node, and its parameter name must be the one
    /// that animator toggles on, which is why both use the same constant.
    /// </summary>
    private sealed class RoomMaker : Component
    {
        public const string Parameter = "UnderWindow";

        /// <summary>
        /// Looked up on first use and then kept, so it is not needed until the component has been
        /// attached to its node.
        /// </summary>
        private Animator Animator => field ??= Node.Require<Animator>();

        /// <summary>
        /// False for the header itself and for a frame with the map's id, and true for any other. A
        /// null current frame matches neither pattern, so it counts as true as well.
        /// </summary>
        protected override void OnUpdate() =>
            Animator.SetBool(Parameter, BTFrameManager.Instance.CurrentFrame is not (CoinFrame or { id: FrameIds.Map }));
    }
}
