/*
 * Lays out the card that announces a day and joins it to a PregameFrame. The title, day and goal
 * labels and the picture start empty, and the frame receives references to them and to the booster
 * icons. An animator on the card brings in the day's number and then the goal.
 */
using Brewtide.Shell;
using Vexlore.AssetLoader;

namespace Brewtide.Scenes;

/// <summary>The card before a day: the venue's picture, the day's number, its boosters and its goal.</summary>
public static class PregameScreen
{
    [Template]
    public static Node Pregame()
    {
        var picture = Ui.Image(null).Named("Picture").Stretched(5).With(new ImageAssetPlacer());
        var day = Ui.Label("", Styles.Title with { Size = 64, Color = Palette.Gold }).Named("Day").Placed(350, 2, 318, 90);
        var goal = Kit.Panel("panel_dark", Ui.Label("", Styles.Heading.Light()).Named("Goal").Stretched(new Margins(24, 6)));
        // The right-hand column is centred on x = 509, which is 350 + 318 / 2 from the day label.
        // Move the divider and the boosters along with it.
        var card = Kit.Dialog(
            "",
            740,
            412,
            Ui.Box("Venue", picture, Ui.Image("preview_frame").Stretched()).Placed(8, 6, 326, 215),
            day,
            Kit.Divider(280).Centered(Anchor.TopLeft, 509, 102),
            Ui.Text("Booster.Title", Styles.Caption).Colored(Palette.Cocoa).Placed(350, 116, 318, 28),
            PauseScreens.Boosters(size: 70, out var boosters).Centered(Anchor.TopLeft, 509, 183),
            goal.Placed(8, 234, 652, 68)).Out("Title", out Label title);
        // The second key holds each part at zero until its turn: the day grows from 0.15 s and the
        // goal fades in from 0.3 s, both done at 0.5 s.
        card.With(new Animator { UsesRealTime = true }.Playing(new Timeline()
            .Scale(day, (0, 0), (0.15f, 0), (0.5f, 1, Ease.Back))
            .Fade(goal, (0, 0), (0.3f, 0), (0.5f, 1))));

        var frame = new PregameFrame
        {
            id = FrameIds.Pregame,
            levelText = title,
            dayText = day.Require<Label>(),
            goalText = goal.GetInChildren<Label>()!,
            assetPlacer = picture.Require<ImageAssetPlacer>(),
            boosterIcons = boosters,
        };
        return Kit.PopUp(frame, Kit.Sunburst(980, Palette.Gold.WithAlpha(0.3f)), card.At(0, -10));
    }
}
