using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>Opens a scene's first screens once the loading overlay is gone, or at once if there is none.</summary>
public abstract class ScreenPusher : Component
{
    private bool OnEnableSet;

    protected abstract void Push(BTFrameManager screens);

    protected override void OnEnable()
    {
        if (BTFrameManager.Existing is { IsLoading: true })
        {
            EventManager.Instance?.AddListenerOnce<LoadingFinishEnd>(DidFinishLoading);
            OnEnableSet = true;
        }
    }

    protected override void OnStart()
    {
        if (!OnEnableSet)
        {
            Push(BTFrameManager.Instance);
        }
    }

    protected override void OnDisable()
    {
        if (OnEnableSet)
        {
            EventManager.Existing?.RemoveListener<LoadingFinishEnd>(DidFinishLoading);
        }
    }

    private void DidFinishLoading(LoadingFinishEnd e) => Push(BTFrameManager.Instance);
}
