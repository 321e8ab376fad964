using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The title: the shop on its harbour.</summary>
public static class TitleScene
{
    [Scene(SceneNames.Title)]
    public static IEnumerable<Node> Build() => [Camera.Build(), Ui.Canvas("Scenery", 0, Ui.Image("title_sky"))];
}
