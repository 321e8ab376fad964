using Brewtide.Data;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>A booster screen. It lies over the screen that opened it, which stays visible.</summary>
public abstract class BoosterOverlayFrame : ScalingFrame
{
    protected static GameDataManager GameData => GameDataManager.Current;

    protected static BTFrameManager Screens => BTFrameManager.Instance;

    /// <summary>Explains all boosters over the current screen.</summary>
    public static void OpenInfo()
    {
        Screens.KeepCurrentVisible();
        Screens.ShowBoosterInfo();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        if (state == FrameState.Shown && Screens.CurrentFrame == this)
        {
            Close();
        }
    }

    protected virtual void Close() => Screens.HideOverlay();
}
