namespace Brewtide.Scenes;

/// <summary>The first scene.</summary>
public static class BootScene
{
    [Scene(Game.BootScene)]
    public static IEnumerable<Node> Build() => [Camera.Build()];
}
