using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.AssetLoader;

namespace Brewtide.Shell;

// Scene changes. Requests made while the overlay is still closing share it, and their scenes load in turn: that is
// how the boot passes through the services' scene. A later request waits for the running change to end.
public sealed partial class BTFrameManager : ISceneNavigator
{
    private const float SettleSeconds = 1;

    public required LoadingScreen loader;

    private readonly List<string> targets = [];
    private readonly Queue<string> postponed = new();
    private List<FrameLoader> onGoingLoaders = [];
    private bool showLoadingDone;
    private bool _isLoading;

    /// <summary>True from a request until the overlay starts to hide.</summary>
    public bool IsLoading => _isLoading;

    /// <summary>True from a request until the overlay is gone.</summary>
    public bool IsNavigating => targets.Count > 0;

    public void NavigateToScene(string target)
    {
        Log.Info($"navigate to scene {target}");
        if (IsNavigating && showLoadingDone)
        {
            postponed.Enqueue(target);
        }
        else
        {
            Depart(target);
        }
    }

    public void ShowLoading(Action? callback)
    {
        showLoadingDone = false;
        loader.Node.SetActive(true);
        loader.Show(callback);
    }

    public void HideLoading(Action? callback)
    {
        EventManager.Existing?.TriggerEvent(new LoadingFinishStart());
        loader.Hide(callback);
    }

    public void LoaderDidFinish(FrameLoader loader)
    {
        if (onGoingLoaders.Remove(loader) && onGoingLoaders.Count == 0)
        {
            StartRoutine(DidFinishAllLoaders());
        }
    }

    private void Depart(string target)
    {
        // A conflict screen opened now would be closed unanswered with all the others, so conflicts wait for the next scene.
        Balance.conflictResolverAllowed = false;
        EventManager.Existing?.TriggerEvent(new ExitSceneEvent());
        targets.Add(target);
        if (targets.Count == 1)
        {
            StartRoutine(LoadNextScene());
        }
    }

    private IEnumerator<Wait> LoadNextScene()
    {
        _isLoading = true;
        ShowLoading(DidFinishIntroAnimation);
        while (!showLoadingDone)
        {
            yield return Wait.Frame;
        }

        Painter.IsCovered = true;
        if (AssetLoader.Instance is { } assets)
        {
            yield return StartRoutine(assets.Purge());
        }

        foreach (var target in targets)
        {
            Log.Info("START LOADING");
            yield return Scene.Load(target);
        }

        Log.Info("SAVE WILL BE LOADED");
        while (!Balance.pendingConflictResolution && !Balance.saveLoaded)
        {
            yield return Wait.Frame;
        }

        Log.Info("SAVE HAS JUST BEEN LOADED");
        HideAll(animated: false);
        RunFrameLoaders();
    }

    private void RunFrameLoaders()
    {
        onGoingLoaders = Scene.FindAll<FrameLoader>();
        if (onGoingLoaders.Count == 0)
        {
            StartRoutine(DidFinishAllLoaders());
        }

        foreach (var frameLoader in onGoingLoaders.ToArray())
        {
            frameLoader.FrameLoad(LoaderDidFinish);
        }
    }

    private IEnumerator<Wait> DidFinishAllLoaders()
    {
        Painter.Rehearse(Shaders.WithPrograms);
        Painter.EndLoad();
        yield return Wait.Seconds(SettleSeconds);
        while (Painter.IsMakingPixels)
        {
            yield return Wait.Frame;
        }

        Painter.IsCovered = false;
        _isLoading = false;
        HideLoading(DidFinishExitAnimation);
    }

    private void DidFinishIntroAnimation() => showLoadingDone = true;

    private void DidFinishExitAnimation()
    {
        loader.Node.SetActive(false);
        targets.Clear();
        EventManager.Existing?.TriggerEvent(new LoadingFinishEnd());
        while (postponed.TryDequeue(out var target))
        {
            Depart(target);
        }
    }
}
