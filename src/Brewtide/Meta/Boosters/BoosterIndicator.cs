/*
 * Adds a pair of backgrounds to the base slot's display, of which one is active depending on
 * whether the booster is chosen.
 */
namespace Brewtide.Meta;

/// <summary>A booster's button on the pause screen.</summary>
public sealed class BoosterIndicator : BoosterSlot
{
    public required Node _activeBg;
    public required Node _inactiveBg;

    public override void RefreshBoosterStatus()
    {
        base.RefreshBoosterStatus();
        _activeBg.SetActive(IsChosen);
        _inactiveBg.SetActive(!IsChosen);
    }
}
