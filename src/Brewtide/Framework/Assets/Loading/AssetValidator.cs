using Vexlore.AssetLoader;
using Vexlore.UI;

namespace Brewtide.Framework;

/// <summary>Goes back to the title, which loads everything anew, if assets were lost while the game was away.</summary>
public sealed class AssetValidator : Component
{
    private const string TitleScene = "MainMenu";

    protected override void OnPause(bool paused)
    {
        if (!paused && AssetLoader.Instance?.AllAssetsValid() == false
            && Scene.Find<FrameManager>() is ISceneNavigator navigator and FrameManager screens)
        {
            screens.HideAll(animated: true);
            navigator.NavigateToScene(TitleScene);
        }
    }
}
