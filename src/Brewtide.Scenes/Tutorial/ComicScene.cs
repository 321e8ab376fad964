/*
 * Sets up the comic scene: a camera, a world canvas with the paper and the page, and a screen
 * canvas that takes taps and shows the prompt. The panel data is loaded from JSON and given to
 * ComicManager together with the page, which makes its panels from the ComicPanel template. A tap
 * anywhere on the stretched sheet goes to the manager's DidTap.
 */
using Brewtide.Comics;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>How Wren came to keep the shop: one page, which the camera reads panel by panel.</summary>
public static class ComicScene
{
    private const float PaperTile = 512;
    private const int PaperColumns = 8;
    private const int PaperRows = 7;

    /// <summary>What is seen from the camera's rest distance at the least: a panel, and a strip for the prompt.</summary>
    private static readonly Vector2 LeastView = new(8.2f, 4.9f);

    [Scene(SceneNames.Comics)]
    public static IEnumerable<Node> Build()
    {
        // Size is half the visible height. At 16:9 a width of 8.2 needs a height of 4.61, so the
        // least height of 4.9 decides and Size is 2.45. At 4:3 the width needs 6.15, so Size is
        // 3.075.
        var camera = new Camera
        {
            Size = MathF.Max(LeastView.Y, LeastView.X * Screen.Height / Screen.Width) / 2,
            ZoomsWithDepth = true,
            Background = Color.Hex("2E2048"),
        };
        var page = new ComicPage { panelPrefab = ComicPanel };
        var prompt = Ui.Text("Comic.TapToContinue", Styles.Name.Outlined(24)).Sized(700, 36).Out(out Label text)
            .With(new Motion { Pulse = 0.03f, Seconds = 1.3f });
        var pages = Content.Load("tutorials/comic.json", ContentKinds.Strict.ComicPageDataArray);
        var sheet = Ui.Box("TurnPage").Stretched().With(new Button());
        var manager = new ComicManager { pages = pages, page = page, text = text, turnSound = sheet.Sound("page_turn") };
        // The prompt starts in the manager's off colour, so the manager must exist before this
        // line.
        text.Color = manager.offColor;
        sheet.OnClick(manager.DidTap);
        return
        [
            Camera.Build(camera),
            Ui.WorldCanvas("Comic", 0, Paper(), Ui.Box("Page").Sized(0, 0).With(page)),
            Ui.Canvas("Prompt", Layers.Hud, sheet, prompt.Centered(Anchor.Bottom, 0, 30))
                .With(manager, new FrameLoader { assetsToLoad = ["comic"] }),
        ];
    }

    [Template]
    public static Node ComicPanel() =>
        Ui.Image(null).Named("Panel").Out(out Image image).With(new ComicPanel { image = image });

    /// <summary>
    /// Columns are centred, running from x = -1792 to 1792. Rows use whole-number division and
    /// start one tile above the middle: tile 0 is at y = 512 and tile 55 at y = -2560, so the paper
    /// reaches much further down than up.
    /// </summary>
    private static Node Paper() => Ui.Box("Paper", [.. Enumerable.Range(0, PaperColumns * PaperRows).Select(tile =>
        Ui.Image("comic_paper").Sized(PaperTile, PaperTile).At(
            ((tile % PaperColumns) - ((PaperColumns - 1) / 2f)) * PaperTile, (1 - (tile / PaperColumns)) * PaperTile))])
            .Sized(0, 0);
}
