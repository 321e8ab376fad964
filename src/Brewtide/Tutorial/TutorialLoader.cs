using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Tutorial;

/// <summary>Starts whichever tutorial is due when its scene has loaded, or when the venue screen opens.</summary>
public sealed class TutorialLoader : Component
{
    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<LoadingFinishEnd>(SceneDidLoad);
        EventManager.Instance?.AddListener<VenueFrameLoaded>(VenueDidLoad);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<LoadingFinishEnd>(SceneDidLoad);
        EventManager.Existing?.RemoveListener<VenueFrameLoaded>(VenueDidLoad);
    }

    private void SceneDidLoad(LoadingFinishEnd e) => TutorialManager.Instance?.LoadEnterShop();

    private void VenueDidLoad(VenueFrameLoaded e) => TutorialManager.Instance?.LoadEnterVenueFrame();
}
