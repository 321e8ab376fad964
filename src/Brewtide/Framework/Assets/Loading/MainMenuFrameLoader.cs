namespace Brewtide.Framework;

/// <summary>The title scene's loader. It loads the title art, and no list of its own.</summary>
public sealed class MainMenuFrameLoader : FrameLoader
{
    public required IFrameLoad mainMenuObjs;

    public override void FrameLoad(Action<FrameLoader> didLoad) => Load(mainMenuObjs.AssetsToLoad(), didLoad);
}
