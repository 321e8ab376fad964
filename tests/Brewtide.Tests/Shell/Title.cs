using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Tests.Shell;

/// <summary>Starts a game and leaves the player before the title's menu.</summary>
internal static class Title
{
    /// <summary>Past the notice and the first tutorials.</summary>
    public static HeadlessOptions Returning { get; } = new() { Save = save => save.SetKeyValue(SaveKeys.VenueDays(0), 1) };

    public static Headless Open(HeadlessOptions? options = null)
    {
        var game = Journeys.StartIn(SceneNames.Title, options ?? Returning);
        game.WaitForScreen<MainMenuFrame>();
        return game;
    }

    public static void RestartToTitle(this Headless game)
    {
        game.Restart(killed: true);
        game.GoTo(SceneNames.Title).WaitForScreen<MainMenuFrame>();
    }

    /// <summary>Leaves the scene empty, for a test that only cares about getting there.</summary>
    public static void Empty(string scene) => Templates.ReplaceScene(scene, () => [Camera.Build()]);
}
