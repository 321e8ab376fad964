using Brewtide.Data;
using Brewtide.Shell;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>Gets a <see cref="Headless"/> game from scene to scene and from screen to screen.</summary>
public static class Journeys
{
    private const float LongestJourneySeconds = 30;
    private const float SheetClosingSeconds = 0.2f;
    private const int MostSheetsAtOnce = 10;

    /// <summary>The card that stands in for one of a phone's own screens, such as an ad, while one is open.</summary>
    public static Node? OpenSheet => Scene.Roots.FirstOrDefault(root => root.Name == "Sheet");

    /// <summary>Starts the game, boots to the title and goes on to this scene, until its overlay is gone.</summary>
    public static Headless StartIn(string scene, HeadlessOptions? options = null)
    {
        var game = Headless.Start(options);
        try
        {
            return game.GoTo(scene);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Lets the boot end, if it has not, and navigates to the scene unless that is the title just reached.</summary>
    public static Headless GoTo(this Headless game, string scene)
    {
        var isBooting = Scene.Name is Scenes.Game.BootScene or SceneNames.Systems;
        if (isBooting)
        {
            game.WaitForScene(SceneNames.Title);
        }

        if (game.Options is { Tutorials: false, Save: null } && scene != SceneNames.Title)
        {
            PlayerSaveData.Instance.SkipTutorials();
        }

        if (!isBooting || scene != SceneNames.Title)
        {
            BTFrameManager.Instance.NavigateToScene(scene);
        }

        return game.WaitForScene(scene);
    }

    /// <summary>Closes every card that is open, as a player would before going on.</summary>
    public static Headless CloseSheets(this Headless game)
    {
        for (var closed = 0; OpenSheet is not null; closed++)
        {
            if (closed == MostSheetsAtOnce)
            {
                throw new DriverException($"A card stays open after {closed} presses of the back key.");
            }

            game.Back();
            game.Wait(SheetClosingSeconds);
        }

        return game;
    }

    /// <summary>Waits until the game has got to the scene by itself, and the loading overlay is gone.</summary>
    public static Headless WaitForScene(this Headless game, string scene)
    {
        game.WaitUntil(
            () => Scene.Name == scene && !BTFrameManager.Instance.IsNavigating, LongestJourneySeconds, $"the scene {scene}");
        return game;
    }

    /// <summary>Waits until a screen of this class is the current one and has finished showing.</summary>
    public static T WaitForScreen<T>(this Headless game, float seconds = 10)
        where T : Frame
    {
        game.WaitUntil(
            () => BTFrameManager.Existing?.CurrentFrame is T { state: Frame.FrameState.Shown },
            seconds,
            $"a {typeof(T).Name} on top");
        return (T)BTFrameManager.Instance.CurrentFrame!;
    }
}
