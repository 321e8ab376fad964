/*
 * Builds an overlay of test buttons for the main menu, and a row of loot buttons for the currency
 * header. Build makes the tool components first, lets the rows bind buttons to them and fill in
 * their labels, and then attaches them to the panel. Some labels are written straight into fields
 * of the menu passed in, so building the panel also completes that menu. A round button beside the
 * panel toggles it through GameCheats.
 */
using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Scenes;

/// <summary>The cheats and tuning tools. Only a developer's run has them.</summary>
public static class DeveloperPanel
{
    /// <summary>
    /// Slower and Faster pass this step as a change, -0.5 or +0.5, whereas Normal sets the scale to
    /// 1 outright.
    /// </summary>
    private const float TimeStep = 0.5f;

    public static Node Build(MainMenuFrame menu)
    {
        // These exist before the rows because the buttons below capture their methods, and the
        // time label is stored into its field by the out argument. They join a node only when the
        // panel is built.
        var time = new TimeRescaler();
        var draws = new RandomGuestTester { list = Catalogs.Guests };
        var shop = new ConvertToJSON { jsonAsset = Content.PathOfLoaded(Catalogs.ItemShop), itemList = Catalogs.ItemShop };
        // Eight lines of 48 with seven gaps of 4 come to 412, and the panel leaves 420 inside its
        // margins, so one more line needs a taller panel.
        var rows = Ui.Column(
            4,
            Line(
                Note(out menu.textUI),
                Key("Day -", menu.DecreaseDay),
                Key("Day +", menu.IncreaseDay),
                Key("Guests + 1", menu.IncreaseGuests)),
            Line(
                Note(out menu.textUI2),
                Key("Venue -", menu.DecreaseVenue),
                Key("Venue +", menu.IncreaseVenue),
                Key("Clear save", menu.ClearSave)),
            Line(
                Note(out time.text, "Time"),
                Key("Slower", () => time.AdjustTime(-TimeStep)),
                Key("Faster", () => time.AdjustTime(TimeStep)),
                Key("Normal", () => time.SetTime(1))),
            Line(
                Note(out _, "Guest draws"),
                Key("10", draws.RandomTest10),
                Key("100", draws.RandomTest100),
                Key("1000", draws.RandomTest1000)),
            Line(Note(out _), Key("Log draws", draws.PrintDetails), Key("Clear draws", draws.ClearValues)),
            Line(Note(out _, "Tuning"), Key("Reload shop", shop.Process), Key("Log chance", () => LogChance(menu.Node))),
            Line(Note(out var sitting), Note(out var longest)),
            Line(Note(out var playerId), Note(out var version)));
        var panel = Kit.Panel("panel_dark", rows.Stretched(20)).Named("Cheats").Sized(760, 460).Blocking().With(
            new CheatsHider(),
            time,
            draws,
            shop,
            new ShowCurrentTime { currentTimeText = sitting, longestMinutesText = longest },
            new LoadingScreenPlayfab { playfabIdText = playerId, gameVersionText = version });
        // GameCheats sits on the outer box together with the toggle, outside the panel it is given
        // as its root.
        var cheats = new GameCheats { root = panel };
        var toggle = Kit.RoundButton("Developer", "icon_wrench", size: 58).Centered(Anchor.TopRight, 44, 44);
        return Ui.Box("DeveloperPanel", panel, toggle.OnClick(cheats.ToggleCheats)).Stretched().With(cheats);
    }

    /// <summary>A small button for each month that has a loot pack, to stand under the header.</summary>
    public static Node LootMonths(CoinFrame header) =>
        Ui.Row(2).Named("LootMonths").Pinned(Anchor.TopLeft, 90, 70).With(
            from season in Catalogs.SeasonalEvents.seasonalEventList
            let month = (int)season.month
            select Key($"{month}", () => header.DidPressEventLoot(month)).Wide(52));

    /// <summary>
    /// Each press adds a fresh node whose component is set up for 100 trials over three clip names.
    /// The button's lambda reads menu.Node at the press, not while the panel is being built.
    /// </summary>
    private static void LogChance(Node parent) => parent.Add(new Node("Chance").With(
        new AudioRandomizer { toRandomize = ["glass_clink_1", "glass_clink_2", "glass_clink_3"], trialCount = 100 }));

    private static Node Line(params Node[] parts) => Ui.Row(Kit.Gap, parts).Aligned(Anchor.Left).GrowsWide();

    /// <summary>
    /// A note of 260 and three keys of 144 take 692 of the 720 inside the panel, before the gaps
    /// between them.
    /// </summary>
    private static Node Note(out Label label, string text = "") =>
        Ui.Label(text, Styles.Body.Light().Left()).Sized(260, 48).Out(out label);

    /// <summary>
    /// The caption goes through Ui.Label, not Ui.Text, so it is plain text where the other screens
    /// pass a key.
    /// </summary>
    private static Node Key(string text, Action action) =>
        Kit.ButtonOf(text, Hue.Teal, 144, 48, Ui.Label(text, Styles.On(Hue.Teal, 18))).OnClick(action);
}
