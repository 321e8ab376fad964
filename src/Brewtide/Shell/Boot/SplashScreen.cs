/*
 * Runs the start of the game as one routine, begun in OnCreate. It verifies the build and sets the
 * frame rate before the intro plays, then visits the systems scene and moves on to the title.
 */
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>Plays the maker's intro, then goes through the services' scene to the title.</summary>
public sealed class SplashScreen : Component
{
    private const int FrameRate = 60;

    /// <summary>
    /// Rectangle with X2 gives "vexlore_intro-4-3_SD.mp4". Other ratios fall back to 16-9 and other
    /// sizes to HD.
    /// </summary>
    public static string MovieName
    {
        get
        {
            var ratio = SystemSettings.AspectRatio == SystemSettings.ScreenAspectRatio.Rectangle ? "4-3" : "16-9";
            var size = SystemSettings.AssetSizeSuffix == SystemSettings.AssetSize.X2 ? "SD" : "HD";
            return $"vexlore_intro-{ratio}_{size}.mp4";
        }
    }

    protected override void OnCreate() => StartRoutine(Splash());

    private static IEnumerator<Wait> Splash()
    {
        var screens = BTFrameManager.Instance;
        screens.VerifyPlayMode();
        App.TargetFrameRate = FrameRate;
        yield return MoviePlayer.Play(MovieName);
        yield return Wait.Frame;
        screens.NavigateToScene(SceneNames.Systems);
        yield return Wait.Frame;
        screens.NavigateToScene(SceneNames.Title);
    }
}
