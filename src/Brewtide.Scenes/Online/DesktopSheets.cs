/*
 * Shows modal sheets for names, tips, purchases, notices, achievements and leaderboards, and
 * reports answers through callbacks instead of return values. The public methods build a body from
 * the small helpers and pass it to Open, directly or through OpenList. Open puts the dialog on a
 * canvas of its own, connects its buttons to a new Sheet that holds the callback, and adds it to
 * the scene. AskName and ShowAd go on to use the returned Sheet for their extra controls. The
 * count of tips is the one thing remembered between calls.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using static Brewtide.Constants.Constants;

namespace Brewtide.Scenes;

/// <summary>The panels that stand in for a phone's own screens, in the game's look.</summary>
public sealed class DesktopSheets : ISheets
{
    /// <summary>Over everything, the loading overlay included.</summary>
    public const int SortingOrder = 30000;

    private const float Width = 680;
    private const float PictureWidth = 150;

    /// <summary>The picture of each tip, whose text is "Sheet.Tip" and its number.</summary>
    private static readonly string[] TipPictures =
    [
        "icon_flask", "icon_cup", "icon_restock", "icon_tip",
        "icon_cleaning", "icon_patience", "icon_guests", "icon_boost",
    ];

    private int tipsShown;

    /// <summary>
    /// The callback gets the trimmed name on a yes and null otherwise. The button starts disabled
    /// and follows the field, so a blank name cannot be confirmed.
    /// </summary>
    public void AskName(NameQuestion question, Action<string?> answered)
    {
        var words = Words($"Sheet.{question}");
        words.Add(Kit.TextField("SheetName", "Sheet.NameHint", 400).Out(out TextField field));
        var sheet = Open(
            $"Sheet.{question}Title",
            400,
            Illustrated(question == NameQuestion.FriendToInvite ? "icon_invite" : "icon_account", words),
            Confirm("Sheet.Continue").Out(out Button confirm),
            yes => answered(yes ? field.Text.Trim() : null));

        (field.HasFocus, confirm.Interactable) = (true, false);
        field.Changed += name => confirm.Interactable = !string.IsNullOrWhiteSpace(name);
        // Submitting the field bypasses the button, so the button's state is checked here before
        // the same confirmation runs.
        field.Submitted += _ =>
        {
            if (confirm.Interactable)
            {
                sheet.Confirm();
            }
        };
    }

    public void ShowAd(bool rewarded, Action<bool> closed)
    {
        // Goes round the eight tips in turn: the first call gives picture 0 with Sheet.Tip1, the
        // eighth picture 7 with Sheet.Tip8, and the ninth starts again.
        var tip = tipsShown++ % TipPictures.Length;
        var words = Words($"Sheet.Tip{tip + 1}");
        words.Add(Kit.Bar(400, Hue.Gold).Out("Fill", out Image bar));
        var onward = Confirm(rewarded ? "Sheet.Collect" : "Sheet.Continue").Out(out Button button);
        var sheet = Open("Sheet.TipTitle", 380, Illustrated(TipPictures[tip], words), onward, closed);
        // Keeps the button disabled until the tip has been watched, and sets the sheet's
        // closingAgrees at the same moment as it enables the button.
        sheet.Node.Add(new AdCountdown { bar = bar, onward = button, sheet = sheet });
    }

    public void ConfirmPurchase(string productName, Action<bool> confirmed) =>
        Open(
            "Sheet.PurchaseTitle",
            360,
            Illustrated("icon_market", Words("Sheet.Purchase", productName)),
            Confirm("Sheet.Get"),
            confirmed);

    /// <summary>
    /// The callback, if there is one, runs whichever way the sheet is answered. The detail may be
    /// empty, which adds no box, but not null.
    /// </summary>
    public void Tell(Notice notice, string detail = "", Action? closed = null)
    {
        var words = Words($"Sheet.{notice}");
        if (detail.Length > 0)
        {
            // Tag reading is off, so that anything like a tag in the detail appears as written.
            var text = Ui.Box("Detail").With(new Label { Style = Styles.Body, ReadsTags = false, Text = detail });
            words.Add(Kit.Well(text.Stretched(new Margins(14, 8))).Sized(440, 88));
        }

        var picture = notice switch
        {
            Notice.LinkUnset or Notice.LinkUnopenable => "icon_link",
            Notice.PictureSaved => "icon_folder",
            Notice.NoAppSettings => "icon_gear",
            _ => "icon_warning",
        };
        Open($"Sheet.{notice}Title", 400, Illustrated(picture, words), Confirm("Sheet.Okay"), _ => closed?.Invoke());
    }

    /// <summary>
    /// Leaves out achievements that are hidden or have no storeId. Progress counts to 100 and the
    /// bar to 1, so 40 becomes 0.4; one that is not in the dictionary shows 0.
    /// </summary>
    public void ShowAchievements(IReadOnlyDictionary<string, double> progress) => OpenList(
        "Sheet.AchievementsTitle",
        Catalogs.Achievements.achievementsList.Where(one => one.storeId.Length > 0 && !one.hidden).Select(one => Entry(
            "icon_trophy",
            Ui.Text($"Achievement.{one.localizationKey}.Name", Styles.Name.Left()),
            Kit.Bar(180, Hue.Green, (float)progress.GetValueOrDefault(one.googlePlayId) / 100))));

    /// <summary>
    /// A board is named after the venue with the same index, so the two catalogs must keep the same
    /// order.
    /// </summary>
    public void ShowLeaderboards(IReadOnlyDictionary<string, long> scores) => OpenList(
        "Sheet.LeaderboardsTitle",
        Catalogs.Leaderboards.leaderboardsList.Select((board, venue) => Entry(
            "icon_leaderboard",
            Ui.Text(Catalogs.Venues.GetVenueForIndex(venue).key, Styles.Name.Left()),
            Kit.Amount(
                "universal_coin", FormattedCoins((int)scores.GetValueOrDefault(board.googlePlayId)), Styles.Name))));

    private static Node Words(string key, params object[] values) =>
        Ui.Column(Kit.Gap, Ui.Text(key, Styles.LargeBody.Left(), values).Wide(440).GrowsTall()).Aligned(Anchor.Left);

    private static Node Illustrated(string picture, Node words) =>
        Ui.Box(
            "Body",
            Ui.Box("Picture", Kit.Sunburst(190, Palette.Gold), Ui.Icon(picture, 104)).Sized(PictureWidth, PictureWidth)
                .Pinned(Anchor.Left, 0, 0),
            words.Stretched(new Margins(PictureWidth + Kit.Margin, 0, 0, 0)));

    private static Node Confirm(string key) => Kit.Button("SheetConfirm", key, width: 260);

    private static Node Entry(string icon, Node name, Node figure) =>
        Kit.Row(
            "Entry",
            "row_plain",
            Ui.Row(12, Ui.Icon(icon, 48), name.GrowsWide().Tall(40), figure).Stretched(new Margins(20, 8)));

    private static void OpenList(string titleKey, IEnumerable<Node> rows) =>
        Open(titleKey, 560, Kit.ScrollList("SheetList", [.. rows]), Confirm("Sheet.Okay"), _ => { });

    private static Sheet Open(string titleKey, float height, Node body, Node confirm, Action<bool> answered)
    {
        // The body stops short of the bottom by the button's height and a margin, so the two never
        // overlap.
        var dialog = Kit.Dialog(
            titleKey,
            Width,
            height,
            body.Stretched(new Margins(0, 0, 0, Kit.ButtonHeight + Kit.Margin)),
            confirm.Pinned(Anchor.Bottom, 0, 0));
        var canvas = Ui.Canvas("Sheet", SortingOrder, Kit.Modal("SheetScreen", dialog));
        var sheet = canvas.Add(new Sheet { dialog = dialog, answered = answered });
        confirm.OnClick(sheet.Confirm);
        // Closable has to come before Find, as the Close button must be there to be renamed.
        dialog.Closable(sheet.Close).Find("Close")!.Name = "SheetClose";
        Scene.Add(canvas.With(new KeepAlive()));
        return sheet;
    }
}
