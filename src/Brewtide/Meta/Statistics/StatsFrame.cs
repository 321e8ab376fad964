/*
 * Wraps the statistics panel as a pop-up and fills it once shown; SetVenueShown has to be called
 * before that to choose the venue.
 */
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>The screen round the statistics.</summary>
public sealed class StatsFrame : HubPopUpFrame
{
    public required StatsPanel statsPanel;

    public void SetVenueShown(int index) => statsPanel.currentVenueSelection = index;

    public override void DidShow()
    {
        base.DidShow();
        statsPanel.FinishedShowing();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        TutorialConditionEvent.Raise("DID_PRESS_STATS_BACK");
    }
}
