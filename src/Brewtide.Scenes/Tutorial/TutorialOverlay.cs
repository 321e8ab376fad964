using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Scenes;

/// <summary>The tutorial's manager, with the canvas on which its actions appear and its catcher of taps.</summary>
public static class TutorialOverlay
{
    /// <summary>Far beyond any scene, and in front of every other collider.</summary>
    private const float CatcherReach = 1000;

    public static Node Build()
    {
        var canvas = Ui.Canvas(
            "TutorialCanvas",
            Layers.Tutorial,
            Ui.Box("SafeArea", Ui.Box("Marker").Sized(0, 0).Out(out Box marker)).Stretched(),
            Ui.Box("TapToContinue").Stretched().SortedAt(Layers.Tutorial + 1).With(new Button()).As(out var sheet));
        var catcher = new BoxCollider { Size = new Vector2(CatcherReach) };
        var manager = new TutorialManager
        {
            Canvas = canvas.Require<Canvas>(),
            marker = marker,
            boxCollider = catcher,
            tapSheet = sheet,
        };
        sheet.OnClick(manager.OnPointerClick);
        return new Node("Tutorial") { LocalPosition = new Vector3(0, 0, -CatcherReach) }
            .With(new KeepAlive(), catcher, manager, new TutorialSaver(), canvas);
    }
}
