/*
 * Lays out the scene for one day by calling the builders of its parts. One `UpgradeManager` runs
 * through all of it: `Build` creates it, the customer area, rune shelf and shop floor receive it,
 * and `Director` attaches it to the "Day" node beside the `GameManager`. The list is built in one
 * go, so each part is complete when `Build` returns.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>One day in the shop.</summary>
public static class GameScene
{
    [Scene(SceneNames.Game)]
    public static IEnumerable<Node> Build()
    {
        // Has to be a single instance, because `CustomerTemplates.Area` stores its recycler in it
        // for others to use.
        var stations = new UpgradeManager();
        return
        [
            Camera.Build().With(new PixelFit()),
            Director(stations),
            CustomerTemplates.Area(stations),
            RuneTemplates.Shelf(stations),
            PaymentTemplates.Expenses(),
            ShopFloor.Build(stations),
        ];
    }

    private static Node Director(UpgradeManager stations)
    {
        // One below the runes, so that a rune is drawn over the speech bubbles.
        var bubbles = Ui.Canvas("WorldCanvas", (int)SortingOrderGroup.Runes - 1);
        var texts = Ui.Canvas("GameCanvas", (int)SortingOrderGroup.UI);
        var jingles = new AudioSource();
        // The four frames are passed as functions, so none of these screens is built along with
        // the scene.
        var director = new GameManager
        {
            worldCanvas = bubbles.Require<Canvas>(),
            gameCanvas = texts.Require<Canvas>(),
            assetBundlesToLoad =
                ["floor/common", "floor/patterns", "floor/drops", "effects", "ui/icons", "map/cards", "folk/gnome"],
            pregameFrame = PregameScreen.Pregame,
            gameFrame = HudScreen.Hud,
            eventBonusFrame = EventScreens.EventBonus,
            evalFrame = EvaluationScreen.Evaluation,
            audioSource = jingles,
            dayStartAudio = Sounds.Clip("day_start"),
            dayEndAudio = Sounds.Clip("day_end"),
            countdownAudio = Sounds.Clip("day_countdown"),
        };
        var loader = new GameFrameLoader { gameManager = director, upgradeManager = stations };
        // A component works only once it is on a node, so everything the director refers to is
        // added here: the two canvases as children, the rest on the node itself.
        return new Node("Day").With(jingles, director, stations, loader, bubbles, texts);
    }
}
