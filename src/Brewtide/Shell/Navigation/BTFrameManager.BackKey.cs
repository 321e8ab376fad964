using Brewtide.Day;
using Brewtide.Tutorial;

namespace Brewtide.Shell;

// The back key closes the screen on top; on a scene's own screen it offers to quit, or pauses the day.
public sealed partial class BTFrameManager
{
    protected override void OnUpdate()
    {
        if (!Keys.BackPressed || currentFrame is not { } frame)
        {
            return;
        }

        Log.Info("--------");
        switch (Scene.Name, frame.id)
        {
            case (SceneNames.Map or SceneNames.Game, _) when TutorialManager.IsRunning:
            case (SceneNames.Game, _) when GameManager.Existing is { hasTutorial: true }:
                break;
            case (SceneNames.Game, FrameIds.Game):
                KeepCurrentVisible();
                ShowPause();
                break;
            case (SceneNames.Title, FrameIds.MainMenu) or (SceneNames.Map, FrameIds.Map):
                ShowExit();
                break;
            case (SceneNames.Title or SceneNames.Map or SceneNames.Game, _):
                frame.DidPressBack();
                break;
        }
    }
}
