using Brewtide.Framework;
using Brewtide.Shell;
using Vexlore.AssetLoader;

namespace Brewtide.Scenes;

/// <summary>The first scene: what a scene change needs, and the splash that asks for the first one.</summary>
public static class BootScene
{
    [Scene(Game.BootScene)]
    public static IEnumerable<Node> Build() =>
    [
        Camera.Build(),
        new Node("EventManager").With(new KeepAlive(), new EventManager()),
        new Node("AssetLoader").With(new KeepAlive(), new SystemSettings(), new AssetLoader(), new AssetValidator()),
        ScreenRegistry.Build(),
        new Node("Splash").With(new SplashScreen()),
    ];
}
